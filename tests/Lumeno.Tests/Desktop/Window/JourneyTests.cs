namespace Lumeno.Tests.Desktop.Window;

[Trait("Category", "Window")]
public sealed class JourneyTests
{
    private const int Carpets = 9;
    private const int MiddleColumn = 4;

    // Stage 1 asks for the slates in these rows.
    private static readonly int[] SlateRows = [3, 4, 5];

    /// <summary>
    /// The real game deals a board of its own. The stage's opening move is the same on every one, and the player is
    /// given carpets for the rest, so that it is always won. A headless twin goes ahead to show what to look for.
    /// </summary>
    [Fact]
    public void FromTheLogoThroughAWonStageToTheLobbyAndAfterARestartTheProgressIsThere()
    {
        using var twin = new TestGame();
        twin.Run(1.2f);
        var logo = Landmark.OfSprite(twin.World, "TitleLogo");
        twin.ToTitle();
        var (title, start) = (Landmark.OfSprite(twin.World, "TitleBackdrop"), PlaceOf("Btn_Start"));
        twin.OpenStage(1).Run(1);
        var (tutorial, gotIt) = (TextOf("Confirm_Tutorial_Popup"), PlaceOf("BtnCheck"));
        twin.Settle().Run(1);
        var (board, noScore) = (TextOf("YourScore"), Landmark.OfText(twin.World, "0"));
        var carpet = PlaceOf($"Bottom/BottomBar/{Booster.Carpet.ButtonName}");
        var cells = SlateRows.ToDictionary(row => row, row => twin.CellAt(MiddleColumn, row).Node.ScreenPosition);
        var cleared = ClearedFirstStage();

        using var desktop = new VirtualDesktop();
        desktop.GiveBoosters(Booster.Carpet, Carpets);
        var store = desktop.Preferences;
        var game = new RunningGame(desktop);
        game.WaitFor(logo);
        LeaveTitle();
        game.WaitFor(tutorial);
        game.WaitUntil(() => game.Shows(board), "the board", () => game.Click(gotIt));

        game.WaitUntil(() => game.Picture() is var seen && board.IsIn(seen) && !noScore.IsIn(seen), "a swipe to score",
            () => game.Swipe(cells[5], cells[4]));
        foreach (var cell in cells.Values)
            FlyCarpet(cell);
        game.WaitUntil(IsWon, "the stage to be won");
        AssertSoundOfAStage(desktop.Sound);

        // The back key leaves the result, an advertisement and the daily bonus in turn.
        game.WaitUntil(() => game.Shows(cleared), "the lobby", game.PressEscape);
        Assert.Equal((0, ""), game.Close());

        game = new RunningGame(desktop);
        LeaveTitle();
        game.WaitUntil(() => game.Shows(cleared), "the lobby after a restart", game.PressEscape);
        Assert.Equal((0, ""), game.Close());

        Vector2 PlaceOf(string path) => twin.Focus.Find(path).ScreenPosition;

        Landmark TextOf(string message) => Landmark.OfText(twin.World, LM.GetMsg(message));

        bool IsWon() => Equals(store.Load().GetValueOrDefault(StoredKeys.ClearLevel), 1);

        void LeaveTitle()
        {
            game.WaitFor(title);
            game.WaitUntil(() => !game.Shows(title), "the title to go", () => game.Click(start));
        }

        // The screen is dimmed while a booster waits for its cell.
        void FlyCarpet(Vector2 cell)
        {
            var key = StoredKeys.ItemNum(Booster.Carpet.Index);
            var before = store.Load()[key];
            game.WaitUntil(() => !store.Load()[key].Equals(before) || IsWon(), "a carpet to fly",
                () => game.Click(game.Shows(board) ? carpet : cell));
        }
    }

    // The stage picks one of five tunes. Several phrases and cues are looked for, since a blast may drown any one.
    private static void AssertSoundOfAStage(Recording sound)
    {
        var tunes =
            from seconds in new[] { 1, 3, 6 }
            from tune in Enumerable.Range(1, 5)
            select (Path: $"Sound/BGM/Playing0{tune}", seconds);
        eSoundType[] cues = [eSoundType.Stage_ProgressMission, eSoundType.Use_LineBomb, eSoundType.StageClear_ClearLogo];

        Assert.Contains(tunes, tune => sound.Holds(tune.Path, tune.seconds));
        Assert.Contains(cues, cue => sound.Holds(CueFiles.PathOf(cue), atSeconds: 0.02f));
        Assert.InRange(sound.Peak, 0.1f, 0.95f);
    }

    /// <summary>The first stage's button in the lobby, as it looks only once the stage is cleared.</summary>
    private static Landmark ClearedFirstStage()
    {
        using var twin = TestGame.InLobby(cleared: 1);
        return Landmark.OfSprite(twin.World, "StageItem_Icon");
    }
}
