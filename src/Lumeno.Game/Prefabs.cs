namespace Lumeno.Game;

/// <summary>Every scene and every template that is reached by a resource path.</summary>
public static class Prefabs
{
    public const string UI = "Prefabs/UI/";

    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        catalog.AddScene(SceneNames.Logo, LogoUI.Scene);
        catalog.AddScene(SceneNames.Title, TitleUI.Scene);

        catalog.AddTemplate(UI + "ExitPopup", ExitPopupUI.Template);
        catalog.AddTemplate(UI + "MsgPopup", MsgPopupUI.Template);
        return catalog;
    }
}
