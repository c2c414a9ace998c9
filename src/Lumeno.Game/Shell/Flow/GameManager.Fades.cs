namespace Lumeno.Game.Shell;

public sealed partial class GameManager
{
    private const float Opaque = 256;

    private Node? inputShield;

    public Node? mPopupRoot { get; private set; }

    public Node? mLoadingRoot { get; private set; }

    /// <summary>The cover of scene changes.</summary>
    public Sprite? mImgFade { get; private set; }

    /// <summary>The dimming that all popups share.</summary>
    public Sprite? mImgPopupFade { get; private set; }

    /// <summary>The last fade-in has completed.</summary>
    public bool fadeInEnd { get; private set; } = true;

    /// <summary>The roots that the title scene brings and the game manager keeps for the rest of the run.</summary>
    public static Node[] OverlayRoots() =>
    [
        Group("Popup Root"),
        Group("Loading Root",
            Group("Fade",
                Kit.Veil("PopupFade", 0.5f).OnPanel(Layer.Dimming).Hidden(),
                Kit.Veil("Fade", 0).OnPanel(Layer.Cover).Hidden()),
            Group("InputShield").Pressable(Screen.Width, Screen.Height).OnPanel(Layer.Cover).Hidden()),
    ];

    /// <summary>Covers the screen, up to an opacity of <paramref name="fadeDeep"/> in 256.</summary>
    public void ActivateFadeIn(float time, float fadeDeep)
    {
        fadeInEnd = false;
        mImgFade!.Node.SetActive(true);
        Tween.Cancel(mImgFade.Node);
        FadeCover(fadeDeep / Opaque, time, () => fadeInEnd = true);
    }

    public void ActivateFadeOut(float time) => FadeCover(0, time, () => mImgFade!.Node.SetActive(false));

    public void PopupFadeOn() => mImgPopupFade?.Node.SetActive(true);

    public void PopupFadeOff() => mImgPopupFade?.Node.SetActive(false);

    private void FadeCover(float alpha, float seconds, Action arrived)
    {
        var cover = mImgFade!;
        UIContainer.mbEnableBackKey = false;
        Tween.Value(cover.Node, cover.Alpha, alpha, seconds, value => cover.Alpha = value).Unscaled().Essential().Then(() =>
        {
            UIContainer.mbEnableBackKey = true;
            arrived();
        });
    }

    private void KeepOverlayRoots()
    {
        mPopupRoot = World.Scenes.Find("Popup Root");
        mLoadingRoot = World.Scenes.Find("Loading Root");
        mPopupRoot.KeepAcrossScenes();
        mLoadingRoot.KeepAcrossScenes();
        mImgFade = mLoadingRoot.Get<Sprite>("Fade/Fade");
        mImgPopupFade = mLoadingRoot.Get<Sprite>("Fade/PopupFade");
        inputShield = mLoadingRoot.Find("InputShield");
    }
}
