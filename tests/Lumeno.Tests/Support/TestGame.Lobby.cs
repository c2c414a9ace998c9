namespace Lumeno.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>The coins, then the cannons, carpets and colour bombs.</summary>
    public int[] Belongings => [Manager.iCoin, Manager.GetItemNum(0), Manager.GetItemNum(1), Manager.GetItemNum(2)];

    /// <summary>The stage buttons that the lobby's list has in use.</summary>
    public List<StageItem> StageButtons =>
        [.. Manager.mLobbyUI!.Node.ComponentsBelow<StageItem>().Where(button => button.Node.IsActive)];

    /// <summary>A returning player in a calm lobby, who has had today's bonus.</summary>
    /// <param name="prepare">Changes the profile or the services before the logo.</param>
    public static TestGame InLobby(int cleared = 0, GameSetup? setup = null, Action<TestGame>? prepare = null)
    {
        var game = EnteringLobby(cleared, setup, started =>
        {
            started.Manager.AttendTime = started.World.Now;
            prepare?.Invoke(started);
        });
        game.RunUntil(() => game.IsCalm);
        return game;
    }

    /// <summary>A returning player on the lobby's first frame, with the daily bonus still to come.</summary>
    public static TestGame EnteringLobby(int cleared = 0, GameSetup? setup = null, Action<TestGame>? prepare = null)
    {
        var game = new TestGame(setup);
        EncryptedPlayerPrefs.SetInt(StoredKeys.ClearLevel, cleared);
        prepare?.Invoke(game);
        game.ToTitle();
        game.Click("Btn_Start");
        game.RunUntil(() => game.Manager is { mLobbyUI: not null, IsChangingScene: false });
        return game;
    }

    public StageItem StageButton(int stage) => StageButtons.Single(button => button.mStageItemData!.miNo == stage);

    /// <summary>Clicks a button, and waits until the popup that this brings into focus has come to rest.</summary>
    public void ClickThrough(string path, string popup)
    {
        Click(path);
        WaitFor(popup);
        Run(1);
    }

    /// <summary>Clicks a button three times within one frame.</summary>
    public void Hammer(string path)
    {
        var point = Focus.Find(path).ScreenPosition;
        for (var click = 0; click < 3; click++)
        {
            World.Input.PointerDown(point);
            World.Input.PointerUp(point);
        }

        Step();
    }

    /// <summary>Ends the rewarded advertisement that is showing, and lets the game settle it.</summary>
    public void EndRewardedAd(bool watchedToTheEnd = true)
    {
        Ads.CloseRewarded(watchedToTheEnd);
        Run(0.3f);
    }

    /// <summary>Waits for a message, dismisses it and returns its text.</summary>
    public string ReadNotice()
    {
        WaitFor("MsgPopup");
        var text = TextAt("Center/Msg/Label");
        Click("Bottom/BtnOK");
        Run(0.3f);
        return text;
    }
}
