/*
 * Brings together a loaded native advertisement and a result popup to show it in, whichever comes
 * first. The load handler stores the advertisement and raises unifiedNativeAdLoaded, and
 * SetResultPopupObj stores the popup. FrameStep checks for both in each frame, and once they are
 * there it lowers the flag, shows the group and fills in its widgets.
 */
namespace Lumeno.Game.Shell;

public sealed partial class AdmobManager
{
    private const string NativeGroup = "ADGroup";

    /// <summary>
    /// Unset until the first load, so it may be read only after unifiedNativeAdLoaded has been
    /// true.
    /// </summary>
    private NativeAd nativeAd = null!;
    private Node? ResultPopupObj;

    /// <summary>An advertisement has been loaded, and waits for a result popup to be laid out in.</summary>
    private bool unifiedNativeAdLoaded;

    private Sprite ImageTextures => NativeWidget<Sprite>("ImageTexture");

    private Sprite IconTexture => NativeWidget<Sprite>("IconTexture");

    private Sprite AdChoicesLogoTexture => NativeWidget<Sprite>("AdChoicesLogoTexture");

    private Label HeadlineText => NativeWidget<Label>("HeadlineText");

    private Label BodyText => NativeWidget<Label>("BodyText");

    private Label CallToActionText => NativeWidget<Label>("CallToActionText");

    public void RequestNativeAd()
    {
        // An advertisement that is still waiting for a popup is kept, and no other is requested.
        if (!unifiedNativeAdLoaded)
            Ads.LoadNative(Units.Native);
    }

    /// <summary>Names the popup whose "ADGroup" shows the next native advertisement. The group stays hidden until then.</summary>
    public void SetResultPopupObj(Node obj_)
    {
        ResultPopupObj = obj_;
        obj_.Find(NativeGroup).SetActive(false);
    }

    public void SettingNativeADColliderActive(bool isActive)
    {
        // Does nothing when no popup has been named or the popup is inactive.
        if (ResultPopupObj is not { IsActive: true } popup)
            return;
        foreach (var collider in popup.Find(NativeGroup).ComponentsBelow<Collider>())
            collider.Enabled = isActive;
    }

    protected override void FrameStep()
    {
        // A destroyed popup counts as none, and the advertisement goes on waiting for the next
        // one.
        if (!unifiedNativeAdLoaded || ResultPopupObj is not { IsDestroyed: false } popup)
            return;
        ReadNoAds();
        // The flag stays up here, so the advertisement is kept, its group stays hidden and the
        // test is repeated in the next frame.
        if (noAds)
            return;
        // Without this the same advertisement would be laid out again in every frame, and
        // RequestNativeAd would load no other.
        unifiedNativeAdLoaded = false;
        popup.Find(NativeGroup).SetActive(true);
        LayOut(ImageTextures, nativeAd.Picture);
        LayOut(IconTexture, nativeAd.Icon);
        LayOut(AdChoicesLogoTexture, nativeAd.ChoicesLogo);
        LayOut(HeadlineText, nativeAd.Headline);
        LayOut(BodyText, nativeAd.Body);
        LayOut(CallToActionText, nativeAd.CallToAction);
    }

    private T NativeWidget<T>(string name)
        where T : Component => ResultPopupObj!.Find(NativeGroup).Get<T>(name);

    private void LayOut(Sprite view, Image? image)
    {
        // A missing image leaves the sprite as it was and does not register it with the
        // advertisement.
        if (image is null)
            return;
        view.Image = image;
        Ads.RegisterNativeView(nativeAd, view.Node.Get<Collider>());
    }

    private void LayOut(Label view, string text)
    {
        view.Text = text;
        // The view's own collider is what gets registered, so each widget in the group needs one
        // on its node.
        Ads.RegisterNativeView(nativeAd, view.Node.Get<Collider>());
    }

    private void HandleUnifiedNativeAdLoaded(NativeAd ad) => (nativeAd, unifiedNativeAdLoaded) = (ad, true);
}
