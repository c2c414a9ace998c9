namespace Lumeno.Game.Shell;

/// <summary>The places outside the game that its buttons lead to. One that cannot be opened says so.</summary>
public static class Links
{
    private static BuildSettings Settings => LumenoGame.Current.Settings;

    public static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    public static void OpenDeveloperPage() => OpenStore($"/store/apps/dev?id={Settings.Links.DeveloperId}");

    /// <param name="then">Runs once the page is open, or once the notice that it cannot be has been read.</param>
    public static void OpenStoreReviews(Action then) =>
        OpenStore($"/store/apps/details?id={Settings.PackageName}&showAllReviews=true", then);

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

    private static void OpenStore(string path, Action? then = null) => Report(
        Settings.Links.StoreHost is { Length: > 0 } host && World.Current.Host.Device.OpenLink($"https://{host}{path}"), then);

    private static void Report(bool opened, Action? then = null)
    {
        if (opened)
            then?.Invoke();
        else
            GameManager.Instance.ShowMsgPopup(MsgPopupType.OK, LM.GetMsg("link_unavailable"), () => then?.Invoke());
    }
}
