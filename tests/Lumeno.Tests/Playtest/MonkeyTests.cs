/*
 * Proves that the checks behind the monkey runs do notice trouble. Traps puts a running game into
 * a state that CalmPlayer must fail to recover from, and Thefts takes something from the profile
 * that Ledger must report. Both name their cases by the complaint they expect, and a last test
 * plays one seed twice and compares the diaries.
 */
using Lumeno.Playtest.Monkeying;

namespace Lumeno.Tests.Playtest;

/// <summary>A monkey that finds nothing proves something only if it would have noticed.</summary>
public sealed class MonkeyTests
{
    private static readonly Dictionary<string, Action<TestGame>> Traps = new()
    {
        ["time stands still"] = game => game.World.Time.Scale = 0,
        ["the screen is dimmed"] = game => game.Manager.PopupFadeOn(),
        ["the back key is off"] = _ => UIContainer.mbEnableBackKey = false,
        ["stands in ShuffleWait"] = game => game.Manager.mGameState = GameManager.GameState.ShuffleWait,
        ["refuses the move"] = game =>
            game.World.Spawn(Group("Shield").Pressable(Screen.Width, Screen.Height).OnPanel(Layer.Cover)),
        ["open without the focus"] = game =>
        {
            // The notice stays open while its focus is taken away, which is the state the
            // complaint names.
            game.Manager.ShowNotice("orphan");
            game.Manager.PopUIFocus();
        },
    };

    /// <summary>
    /// Here the keys are whole messages, compared for equality. In the last case the count reads 0
    /// before and after, and a complaint is expected all the same.
    /// </summary>
    private static readonly Dictionary<string, Action<GameManager>> Thefts = new()
    {
        ["\"iClearLevel\" went from 5 to 4."] = profile => profile.iClearLevel--,
        ["\"iCoin\" went from 150 to 0."] = profile => profile.AddCoins(-Booster.Cannon.Price),
        ["\"iItemNum_0\" went from 0 to 0."] = profile => profile.AddItems(0, -1),
    };

    public static TheoryData<string> TrapNames => [.. Traps.Keys];

    public static TheoryData<string> TheftNames => [.. Thefts.Keys];

    [Theory]
    [MemberData(nameof(TrapNames))]
    public void The_calm_player_names_what_traps_it(string trap)
    {
        using var game = new TestGame();
        game.StartStage(9).Run(1);
        Traps[trap](game);

        var complaint = Assert.Throws<BrokenPromiseException>(new CalmPlayer(game, usesTheKey: true).Recover);
        Assert.Contains(trap, complaint.Message);
    }

    [Theory]
    [MemberData(nameof(TheftNames))]
    public void The_ledger_notices_lost_progress_and_an_overdraft(string complaint)
    {
        var ledger = new Ledger();
        var game = new TestGame(new GameSetup { Preferences = ledger });
        (game.Manager.iClearLevel, game.Manager.iCoin) = (5, 150);
        game.Manager.SetItemNum(0, 0);
        // The starting values are set before the watch begins, so that setting them is not itself
        // judged. The ledger is also the game's preferences, and its complaint comes out of the
        // next Step, not out of the theft.
        ledger.Watch(game.Manager);
        Thefts[complaint](game.Manager);

        Assert.Equal(complaint, Assert.Throws<BrokenPromiseException>(() => game.Step()).Message);
    }

    [Fact]
    public void A_seed_always_does_the_same()
    {
        var (first, second) = (MonkeyRun.Play(seed: 1, minutes: 2), MonkeyRun.Play(seed: 1, minutes: 2));

        Assert.Null(first.Fault);
        Assert.Equal(first.Diary.ToString(), second.Diary.ToString());
    }
}
