namespace Lumeno.Game.Shell;

public sealed partial class AdmobManager
{
    private const string NativeGroup = "ADGroup";

    /// <summary>A loaded advertisement that has not been laid out yet.</summary>
    private NativeAd? nativeAd;
    private Node? ResultPopupObj;

    public void RequestNativeAd()
    {
        if (nativeAd is null)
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
        if (ResultPopupObj is not { IsActive: true } popup)
            return;
        foreach (var collider in popup.Find(NativeGroup).ComponentsBelow<Collider>())
            collider.Enabled = isActive;
    }

    protected override void FrameStep()
    {
        if (nativeAd is not { } ad || ResultPopupObj is not { IsDestroyed: false } popup)
            return;
        ReadNoAds();
        if (noAds)
            return;
        nativeAd = null;
        LayOut(ad, popup.Find(NativeGroup));
    }

    private static void LayOut(NativeAd ad, Node group)
    {
        group.SetActive(true);
        ShowImage("ImageTexture", ad.Picture);
        ShowImage("IconTexture", ad.Icon);
        ShowImage("AdChoicesLogoTexture", ad.ChoicesLogo);
        View("HeadlineText").Get<Label>().Text = ad.Headline;
        View("BodyText").Get<Label>().Text = ad.Body;
        View("CallToActionText").Get<Label>().Text = ad.CallToAction;

        void ShowImage(string name, Image? image)
        {
            if (image is not null)
                View(name).Get<Sprite>().Image = image;
        }

        Node View(string name)
        {
            var view = group.Find(name);
            Ads.RegisterNativeView(ad, view.Get<Collider>());
            return view;
        }
    }

    private void HandleUnifiedNativeAdLoaded(NativeAd ad) => nativeAd = ad;
}
