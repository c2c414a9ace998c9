namespace Lumeno.Game.Shell;

public sealed partial class GameManagerTool
{
    /// <summary>The day's promotion banner; null when there is none.</summary>
    public Image? Banner { get; private set; }

    /// <summary>The whole banner as a sprite, which is the image itself.</summary>
    public Image? BannerSprite => Banner;

    /// <summary>The web address that the banner opens; empty when it opens none.</summary>
    public string IngameBannerURL { get; private set; } = "";

    /// <summary>Fetches the configuration once a day; later runs of that day use the stored one.</summary>
    public void SendRequestConfig()
    {
        var today = World.Now;
        if (StoredText.ToMoment(Store.GetString(StoredKeys.ConfigTime)) is { } fetched
            && fetched.DayOfYear >= today.DayOfYear && fetched.Year >= today.Year)
        {
            ShowStoredBanner();
        }
        else
        {
            Send("config", new RequestConfig(PackageName), Wire.Default.ResponseConfig, TakeConfig);
        }
    }

    private void TakeConfig(ResponseConfig config)
    {
        if (config.result != Success)
            return;
        Store.SetInt(StoredKeys.BannerUID, config.bannerUID);
        Store.SetString(StoredKeys.BannerName, config.bannerName ?? "");
        Store.SetString(StoredKeys.BannerImage, config.bannerImage ?? "");
        Store.SetString(StoredKeys.ConfigTime, StoredText.Of(World.Now));
        Store.SetString(StoredKeys.BannerLink, config.androidUrl ?? "");
        ShowStoredBanner();
    }

    private void ShowStoredBanner()
    {
        var link = Store.GetString(StoredKeys.BannerLink);
        IngameBannerURL = Links.IsWebAddress(link) ? link : "";
        if (Store.GetInt(StoredKeys.BannerUID) == 0)
            return;

        var base64 = Store.GetString(StoredKeys.BannerImage);
        var file = new byte[base64.Length];
        if (Convert.TryFromBase64String(base64, file, out var length))
            Banner = World.Host.Device.DecodeImage(file[..length]);
    }
}
