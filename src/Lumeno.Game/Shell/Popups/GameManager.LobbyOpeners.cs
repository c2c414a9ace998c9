namespace Lumeno.Game.Shell;

// The lobby's popups, and those that it shares with the end of a stage.
public sealed partial class GameManager
{
    /// <summary>The settings popup, until it starts to leave.</summary>
    public OptionPopupUI? mOptionPopupUI { get => Living(field); set; }

    public StarBoxPopupUI? mStarBoxPopupUI { get => Living(field); private set; }

    public void ShowOptionPopup() => mOptionPopupUI = OpenPopup<OptionPopupUI>("OptionPopup", popup => popup.Show());

    public void ShowLanguagePopup() => OpenPopup<LanguagePopupUI>("LanguagePopup", popup => popup.Show());

    public void ShowAttendPopup() => OpenPopup<AttendPopupUI>("AttendPopup", popup => popup.Show());

    /// <summary>Opens the push bonus popup, if a reward waits.</summary>
    public void ShowPushRewardPopup()
    {
        if (PushRewardDic.Count > 0)
            OpenPopup<PushRewardPopup>("PushRewardPopup", popup => popup.Show());
    }

    public void ShowStarBoxPopup() => mStarBoxPopupUI = OpenPopup<StarBoxPopupUI>("StarBoxPopup", popup => popup.Show());

    public void ShowCoinShopPopup(bool isOpenForMovecount, int iBuyItemIndex) =>
        OpenPopup<CoinShopPopupUI>("CoinShopPopup", popup => popup.Show(isOpenForMovecount, iBuyItemIndex));

    public void ShowStoreSuggetionPopup() => OpenPopup<StoreSuggestionPopup>("StoreSuggestionPopup", popup => popup.Show());

    private static T? Living<T>(T? container)
        where T : UIContainer => container is { IsDestroyed: false } ? container : null;
}
