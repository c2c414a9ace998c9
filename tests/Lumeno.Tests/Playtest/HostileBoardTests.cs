using Lumeno.Playtest.Hostile;

namespace Lumeno.Tests.Playtest;

/// <summary>The short form. After a change to the rules, run the playtest tool's <c>hostile --seeds 1-20000</c>.</summary>
public sealed class HostileBoardTests
{
    [Fact]
    public void Every_turn_ends_and_leaves_a_sound_board() =>
        SideBySide.Run(
            Enumerable.Range(1, 200), jobs: 2, HostilePlay.Play, result => Assert.False(result.IsFault, result.ToJson()));
}
