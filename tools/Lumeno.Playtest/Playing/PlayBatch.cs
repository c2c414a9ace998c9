namespace Lumeno.Playtest.Playing;

/// <summary>
/// Each of some stages with each of some seeds. Every play has a world of its own, so their order is of no account.
/// </summary>
public sealed record PlayBatch(IReadOnlyList<StagePlan> Stages, IReadOnlyList<int> Seeds)
{
    public Policy Policy { get; init; }

    /// <summary>Just these swipes, in the place of a policy.</summary>
    public IReadOnlyList<Swipe>? Swipes { get; init; }

    public int Jobs { get; init; } = Environment.ProcessorCount;

    public long Count => (long)Stages.Count * Seeds.Count;

    /// <summary>Plays them all, and hands over the results one at a time, by stage and then by seed.</summary>
    public void Run(Action<PlayResult> report) => SideBySide.Run(
        Stages.SelectMany(_ => Seeds, (stage, seed) => (stage, seed)),
        Jobs,
        play => Swipes is null ? Autoplay.Play(play.stage, play.seed, Policy) : Autoplay.Play(play.stage, play.seed, Swipes),
        report);
}
