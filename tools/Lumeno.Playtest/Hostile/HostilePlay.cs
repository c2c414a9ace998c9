using Lumeno.Playtest.Playing;

namespace Lumeno.Playtest.Hostile;

/// <summary>Plays a hostile board with random swipes and boosters, and checks the invariants at every input wait.</summary>
public sealed class HostilePlay
{
    private const int Stream = 5;
    private const int MostActions = 24;

    private static readonly int[] HastyFrames = [0, 0, 1, 18, 19, 40, 70, 80];

    private readonly HeadlessGame driver;
    private readonly StageRun run;
    private readonly GameManager game;
    private readonly RandomStream dice;
    private readonly Player player;
    private SubMap? settled;

    private HostilePlay(HeadlessGame driver, StageRun run, int seed)
    {
        (this.driver, this.run, game) = (driver, run, driver.Manager);
        (dice, player) = (new RandomStream(seed, Stream), new Player(Policy.Random, seed));
    }

    /// <summary>A broken invariant is reported as an error.</summary>
    public static PlayResult Play(int seed) =>
        Autoplay.Play(
            HostileBoards.Stage(seed), seed, showsBoard: true, (driver, run) => new HostilePlay(driver, run, seed).Run());

    private Outcome Run()
    {
        foreach (var booster in Booster.All)
            game.SetItemNum(booster.Index, MostActions);

        for (var action = 0; run.AwaitTurn(); action++)
        {
            if (BoardInvariants.Broken(game, hasSettled: settled == game.CurrentMap).FirstOrDefault() is { } fault)
                throw new InvalidOperationException($"After {action} actions {fault}.");
            if (action == MostActions)
                return Outcome.Stopped;

            var map = game.CurrentMap;
            if (Act())
                settled = map;
        }

        return run.End!.Value;
    }

    /// <summary>Returns whether a turn was started.</summary>
    private bool Act()
    {
        var (x, y) = (dice.Range(0, MapSheet.Side), dice.Range(0, MapSheet.Side));
        return dice.Range(0, 10) switch
        {
            0 or 1 => UseBooster(dice.Pick(Booster.All), game.CurrentMap.At(x, y)!),
            2 => run.Make(new Swipe(x, y, dice.OneOf(Directions.All))),
            _ => Move(),
        };
    }

    private bool Move()
    {
        // Ten shuffles take long, so a board without a move gets them only now and then.
        if (player.Choose(game) is not { } swipe)
            return dice.OneIn(8) && run.AwaitShuffle();
        if (!run.Make(swipe))
        {
            if (settled == game.CurrentMap)
                throw new InvalidOperationException($"The legal swap {swipe} was refused.");
            return false;
        }

        // A hasty player goes on in the turn's last frame, or under a banner, a scroll, a shuffle or the clear logo.
        while (dice.OneIn(4) && run.End is null)
        {
            run.Wait(dice.Pick(HastyFrames));
            if (game.mGameState == GameManager.GameState.InputWait && player.Choose(game) is { } next)
                run.Make(next);
        }

        return true;
    }

    private bool UseBooster(Booster booster, CellData cell)
    {
        driver.Click($"Bottom/BottomBar/{booster.ButtonName}");
        driver.Click(cell.Node);
        var isUsed = game.mFieldUI.isSkillActive || game.mbSkillActivated;
        if (!isUsed && game.mFieldUI.IsBoosterSelected)
            driver.PressBack();
        return isUsed;
    }
}
