/*
 * Fills the catalog that ties scene names and resource paths to the screens' own definitions of
 * their nodes. CreateCatalog adds the scenes, then the popups and the smaller parts under the UI
 * prefix, and lets EffectKinds add to the same catalog before it is returned.
 */
namespace Lumeno.Game;

/// <summary>Every scene and every template that is reached by a resource path.</summary>
public static class Prefabs
{
    /// <summary>
    /// Ends in a slash because names are appended as they stand: "MsgPopup" is registered as
    /// "Prefabs/UI/MsgPopup".
    /// </summary>
    public const string UI = "Prefabs/UI/";

    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        catalog.AddScene(SceneNames.Logo, LogoUI.Scene);
        catalog.AddScene(SceneNames.Title, TitleUI.Scene);
        catalog.AddScene(SceneNames.Game, FieldScene.Roots);
        catalog.AddScene(SceneNames.Lobby, LobbyUI.Scene);

        // The path need not match the class: "Icon" comes from ResultPopupUI and "Goal" from
        // FieldShows. Renaming a class therefore leaves its path alone, while changing the text
        // here breaks whatever loads by the old path.
        catalog.AddTemplate(UI + "AttendPopup", AttendPopupUI.Template);
        catalog.AddTemplate(UI + "CoinShopPopup", CoinShopPopupUI.Template);
        catalog.AddTemplate(UI + "ExitPopup", ExitPopupUI.Template);
        catalog.AddTemplate(UI + "LanguagePopup", LanguagePopupUI.Template);
        catalog.AddTemplate(UI + "MsgPopup", MsgPopupUI.Template);
        catalog.AddTemplate(UI + "NoMovesPopup", NoMovesPopupUI.Template);
        catalog.AddTemplate(UI + "OptionPopup", OptionPopupUI.Template);
        catalog.AddTemplate(UI + "PausePopup", PausePopupUI.Template);
        catalog.AddTemplate(UI + "PushRewardPopup", PushRewardPopup.Template);
        catalog.AddTemplate(UI + "ResultPopup", ResultPopupUI.Template);
        catalog.AddTemplate(UI + "SkillShopPopup", SkillShopPopupUI.Template);
        catalog.AddTemplate(UI + "StarBoxPopup", StarBoxPopupUI.Template);
        catalog.AddTemplate(UI + "StoreSuggestionPopup", StoreSuggestionPopup.Template);
        catalog.AddTemplate(UI + "TutorialPopup", TutorialPopupUI.Template);
        catalog.AddTemplate(UI + "Cell", CellData.Template);
        catalog.AddTemplate(UI + "Goal", FieldShows.Goal);
        catalog.AddTemplate(UI + "SmallGoal", HudParts.SmallGoal);
        catalog.AddTemplate(UI + "Icon", ResultPopupUI.GoalIcon);
        EffectKinds.Register(catalog);
        return catalog;
    }
}
