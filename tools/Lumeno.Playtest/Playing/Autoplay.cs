using System.Diagnostics;

namespace Lumeno.Playtest.Playing;

/// <summary>Plays one stage in a world of its own, on the calling thread. A stage and a seed always give the same play.</summary>
public static class Autoplay
{
    // The last turn's flying items score as they land, behind the popup.
    private const float LandingSeconds = 1.2f;

    public static PlayResult Play(StagePlan stage, int seed, Policy policy = Policy.Greedy) =>
        Play(stage, seed, showsBoard: false, (driver, run) =>
        {
            var outcome = run.Finish(policy, seed);
            if (outcome == Outcome.Fail)
                driver.Run(LandingSeconds);
            return outcome;
        });

    /// <summary>Makes just these swipes, and stops in the frame in which the last one's turn ends.</summary>
    public static PlayResult Play(StagePlan stage, int seed, IReadOnlyList<Swipe> swipes) =>
        Play(stage, seed, showsBoard: true, (_, run) =>
        {
            run.AwaitTurn();
            foreach (var swipe in swipes.TakeWhile(_ => run.AwaitTurn()))
                run.Make(swipe);
            return run.End ?? Outcome.Stopped;
        });

    internal static PlayResult Play(StagePlan stage, int seed, bool showsBoard, Func<HeadlessGame, StageRun, Outcome> play)
    {
        var started = Stopwatch.GetTimestamp();
        using var driver = new HeadlessGame(new GameSetup
        {
            Seed = seed,
            Resources = stage.ToResources().WithoutMessages(),
            Settings = BuildSettings.Shipped with { BuildsEffectsOnDemand = true },
        });
        var (run, outcome, error) = (default(StageRun), Outcome.Error, default(string));
        try
        {
            driver.StartStage(stage.Number);
            outcome = play(driver, run = new StageRun(driver));
        }
        catch (Exception fault)
        {
            error = fault.Summary();
        }

        // Stars follow the shown score, which may still be counting up.
        var game = driver.Manager;
        game.miStageScore = game.miTargetScore;
        var result = new PlayResult(stage.Number, seed, outcome, run?.Turns ?? 0, run?.MovesLeft ?? 0, game.miTargetScore,
            run is null ? 0 : game.GetStarCount(), driver.World.Time.Frame, Stopwatch.GetElapsedTime(started).TotalSeconds)
        {
            Error = error,
        };
        return showsBoard && run is not null ? WithBoard(result, game.CurrentMap) : result;
    }

    private static PlayResult WithBoard(PlayResult result, SubMap map) => result with
    {
        Blocks = Array.ConvertAll(map.Cells, cell => (int)CodeOf(cell.Block)),
        Back = Array.ConvertAll(map.Cells, cell => (int)cell.mBType),
        Front = Array.ConvertAll(map.Cells, cell => (int)cell.mFType),
    };

    private static BlockType CodeOf(BlockData? block) => block switch
    {
        null => BlockType.Empty,
        { mSType: SBlockType.ColorBomb } => BlockType.Bomb01,
        _ => block.mType.IsColor() ? block.mType + (int)block.mSType : block.mType,
    };
}
