namespace Lumeno.Playtest.Generating;

/// <summary>Finds each stage a design, a move limit and a score target that put it on the difficulty curve.</summary>
/// <param name="remark">Hears of every draft on which the game misbehaved.</param>
internal sealed class Tuner(Stock stock, Action<string> remark)
{
    private const int ProbePlays = 6;
    private const int Plays = 48;
    private const int HardPlays = 72;
    private const int HandMadePlays = 120;
    private const int ScorePlays = 24;
    private const double HardWinRate = 0.4;
    private const double ThreeStarShare = 0.34;
    private const int MostDrafts = 40;

    // A board that keeps running out of moves is tedious, and one that often never ends is a lottery.
    private const double MostShufflesToAPlay = 0.7;
    private const double LeastFinished = 0.75;

    private readonly Schedule schedule = new(stock);

    /// <param name="isNew">Whether a stage's layout is one that no other stage has.</param>
    public StagePlan Tune(int number, Func<StagePlan, bool> isNew)
    {
        if (stock.ByHand.TryGetValue(number, out var stage))
            return Tune(stage);

        return new Composer(stock, number, schedule[number]).Drafts().Take(MostDrafts)
            .Select(draft => Tune(number, draft))
            .FirstOrDefault(tuned => tuned is not null && isNew(tuned))
            ?? throw schedule[number].Line.Fault($"no draft of this recipe suits stage {number}");
    }

    /// <summary>The limits, for the whole stage, that make a pleasant sitting; they grow a little over the game.</summary>
    private static (int Least, int Most) PleasantMoves(int number, int maps) => (maps, number) switch
    {
        ( > 1, _) => (Trial.FewestMoves * maps, (Trial.FewestMoves * maps) + 18),
        (_, <= 100) => (14, 30),
        (_, <= 400) => (16, 33),
        _ => (18, 35),
    };

    private static StagePlan Tune(HandMade stage)
    {
        var trial = new Trial(stage.Number, stage.Design).Extend(HandMadePlays);
        if (trial.Mishap is { } mishap)
            throw stage.Heading.Fault($"the autoplayer could not finish: {mishap.ToJson()}");

        var winRate = stage.Introduces.Length > 0 ? DifficultyCurve.Gentle : DifficultyCurve.WinRate(stage.Number);
        var moves = trial.MovesFor(winRate);
        if (moves > Trial.MostMoves * trial.Maps)
            throw stage.Heading.Fault($"stage {stage.Number} needs more than {Trial.MostMoves} moves a map");
        moves = Math.Max(moves, Math.Max(stage.Design.LeastMoves, Trial.FewestMoves * trial.Maps));
        return trial.Settle(moves, ThreeStarShare, 2 * ScorePlays);
    }

    /// <summary>Walks the ladder of grades to a pleasant number of moves. Null when there is none.</summary>
    private StagePlan? Tune(int number, Draft draft)
    {
        var winRate = DifficultyCurve.WinRate(number);
        var (least, most) = PleasantMoves(number, draft.Layouts.Count);

        // An error in the sample matters most where the stage is hard already.
        var plays = winRate < HardWinRate ? HardPlays : Plays;
        var tried = new HashSet<int>();
        for (var grade = Grade.Middling; grade >= 0 && grade < Grade.Ladder.Count && tried.Add(grade);)
        {
            var trial = new Trial(number, draft.At(Grade.Ladder[grade])).Extend(ProbePlays);
            if (trial.MovesFor(winRate) is var guess && guess >= least && guess <= most && IsLively(trial))
                trial.Extend(plays);
            if (trial.Mishap is { } mishap)
            {
                remark($"A draft was dropped: {mishap.ToJson()}");
                return null;
            }

            var moves = trial.MovesFor(winRate);
            var isTooQuick = moves < Math.Max(least - 2, Trial.FewestMoves * trial.Maps);
            if (trial.Count == plays && !isTooQuick && moves <= most + 3 && IsLively(trial))
                return trial.Settle(moves, ThreeStarShare, ScorePlays);
            grade += moves < least ? 1 : -1;
        }

        return null;
    }

    private static bool IsLively(Trial trial) =>
        trial.ShufflesToAPlay <= MostShufflesToAPlay && trial.MovesFor(LeastFinished) <= Trial.MostMoves * trial.Maps;
}
