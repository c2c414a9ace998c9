namespace Lumeno.Game.Shell;

/// <summary>The places outside the game that its buttons lead to. One that cannot be opened says so.</summary>
public static class Links
{
    private static BuildSettings Settings => LumenoGame.Current.Settings;

    public static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    public static void OpenDeveloperPage() => OpenStore($"/store/apps/dev?id={Settings.Links.DeveloperId}");

    public static void OpenStoreReviews() => OpenStore($"/store/apps/details?id={Settings.PackageName}&showAllReviews=true");

    public static void OpenPrivacyDocument(string languageCode)
    {
        var link = languageCode switch
        {
            "Kr" => Settings.Links.PrivacyKorean,
            "Jp" => Settings.Links.PrivacyJapanese,
            _ => Settings.Links.PrivacyGeneral,
        };
        var device = World.Current.Host.Device;
        Report(IsWebAddress(link) ? device.OpenLink(link) : device.OpenDocument(link));
    }

    public static void Open(string webAddress) => Report(World.Current.Host.Device.OpenLink(webAddress));

    private static void OpenStore(string path)
    {
        if (Settings.Links.StoreHost is { Length: > 0 } host)
            Open($"https://{host}{path}");
        else
            Report(opened: false);
    }

    private static void Report(bool opened)
    {
        if (!opened)
            GameManager.Instance.ShowNotice(LM.GetMsg("link_unavailable"));
    }
}
