using Lumeno.Playtest.Playing;

namespace Lumeno.Playtest.Generating;

/// <summary>
/// A design under test. The autoplayer takes no notice of the move limit, so each seed is played once with moves to
/// spare, and the win rate under any limit follows from the turns that the seeds needed.
/// </summary>
internal sealed class Trial
{
    public const int FewestMoves = 12;
    public const int MostMoves = 45;

    private const int Unfinished = int.MaxValue;

    // Far from the small seeds that people try, so that those test the tuning fairly.
    private const int SeedsToAStage = 100_000;

    private readonly List<(int Seed, int Turns)> plays = [];
    private int shuffles;

    public Trial(int number, Design design)
    {
        Stage = design.Build(number);
        SetMoves(MostMoves * Maps);
    }

    public StagePlan Stage { get; }

    public int Maps => Stage.Maps.Count;

    public int Count => plays.Count;

    /// <summary>A play that was neither won nor lost.</summary>
    public PlayResult? Mishap { get; private set; }

    public double ShufflesToAPlay => shuffles / (double)plays.Count;

    /// <summary>Plays further seeds until there are so many plays in all.</summary>
    public Trial Extend(int count)
    {
        while (plays.Count < count && Mishap is null)
        {
            var seed = (Stage.Number * SeedsToAStage) + plays.Count;
            var result = Autoplay.Play(Stage, seed, showsBoard: false, (_, run) =>
            {
                run.SkipsFinale = true;
                var outcome = run.Finish(Policy.Greedy, seed);
                shuffles += run.Shuffles;
                return outcome;
            });
            plays.Add((seed, result.Outcome == Outcome.Clear ? result.Turns : Unfinished));
            Mishap = result.Outcome is Outcome.Clear or Outcome.Fail ? null : result;
        }

        return this;
    }

    /// <summary>The limit under which a share of fresh seeds is won; above the most moves when there is none.</summary>
    public int MovesFor(double winRate)
    {
        // A fresh seed needs no more than the k-th quickest of n with the chance k / (n + 1).
        var wanted = Math.Min(winRate * (plays.Count + 1), plays.Count);
        var most = MostMoves * Maps;
        var enough = Enumerable.Range(1, most).FirstOrDefault(limit => Wins(limit) >= wanted, most + 1);
        return enough <= most && wanted - Wins(enough - 1) < Wins(enough) - wanted ? enough - 1 : enough;
    }

    /// <summary>Gives the stage its limit, and the score target that a share of its wins reach.</summary>
    public StagePlan Settle(int moves, double threeStarShare, int replays)
    {
        const int step = 50;
        SetMoves(moves);
        var scores = plays.Where(play => play.Turns <= moves).Take(replays)
            .Select(play => Autoplay.Play(Stage, play.Seed).Score).OrderDescending().ToList();
        var target = scores[Math.Max((int)Math.Round(threeStarShare * (scores.Count + 1)) - 1, 0)];
        foreach (var map in Stage.Maps)
            map.ScoreTarget = (int)Math.Round(target / (double)(Maps * step)) * step;
        return Stage;
    }

    private int Wins(int limit) => plays.Count(play => play.Turns <= limit);

    private void SetMoves(int moves)
    {
        foreach (var (index, map) in Stage.Maps.Index())
            map.Moves = (moves + index) / Maps;
    }
}
