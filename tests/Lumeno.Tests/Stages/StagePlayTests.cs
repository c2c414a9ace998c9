/*
 * Plays the shipped stages in a headless game. One test lets the autoplayer try each stage with
 * successive seeds until a play is decided; the others start a tutorial stage, make one given
 * swipe and check its effect: a special block made, a pair combined, or an element changed. The
 * swipes are tied to the boards of those stages, so a new layout there needs new coordinates here.
 */
using System.Collections.Concurrent;
using Lumeno.Playtest.Playing;
using Lumeno.Playtest.Tables;
using static Lumeno.Game.Board.Direction;

namespace Lumeno.Tests.Stages;

/// <summary>The shipped stages in the real game.</summary>
public sealed class StagePlayTests
{
    /// <summary>
    /// The number of losses in a row after which a stage counts as not winnable.
    /// </summary>
    private const int MostSeeds = 40;

    private static readonly TableFolder Tables = TableFolder.Shipped();

    [Fact]
    public void Every_stage_is_won_through_real_swipes()
    {
        // Several threads add to it, and the test goes on after a failure, so one run reports all
        // the stages that fail.
        var failures = new ConcurrentQueue<string>();
        var everyCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Tables.Stages.Keys, everyCore, number =>
        {
            // The query is lazy: a stage won with seed 3 is played three times, not 40. An outcome
            // that is neither a loss nor a win also ends the search, and is reported below.
            var decided = Enumerable.Range(1, MostSeeds).Select(seed => Autoplay.Play(Tables.Stage(number), seed))
                .FirstOrDefault(play => play.Outcome != Outcome.Fail);
            // No decided play means that all the seeds lost, and then there is no result to print.
            if (decided?.Outcome != Outcome.Clear)
                failures.Enqueue(decided?.ToJson() ?? $"Stage {number} was lost {MostSeeds} times.");
        });

        Assert.True(failures.IsEmpty, string.Join('\n', failures));
    }

    [Theory]
    [InlineData(2, SBlockType.VLine)]
    [InlineData(3, SBlockType.Bomb)]
    [InlineData(4, SBlockType.ColorBomb)]
    public void A_tutorial_of_a_special_block_offers_the_move_that_makes_it(int stage, SBlockType kind)
    {
        using var game = Started(stage);

        // The swipe brings the block from (4, 3) to (4, 4), and the special block has to appear in
        // that cell.
        game.Swipe(4, 3, Down).RunUntil(() => game.CellAt(4, 4).Block?.mSType == kind, patience: 0.5f);
    }

    [Theory]
    [InlineData(6, SPangType.LineX2)]
    [InlineData(7, SPangType.LineBomb)]
    public void A_tutorial_of_a_combination_offers_its_pair(int stage, SPangType kind)
    {
        using var game = Started(stage);

        // The kind of combination is read straight after the swipe, before the game runs on.
        Assert.Equal(kind, game.Swipe(4, 3, Down).Manager.mSPang);
    }

    [Theory]
    [InlineData(1, 4, 5, Up)]
    [InlineData(5, 4, 2, Down)]
    [InlineData(8, 5, 6, Left, 1.2f)]
    [InlineData(18, 4, 3, Down)]
    [InlineData(21, 4, 2, Down)]
    [InlineData(31, 4, 2, Down)]
    [InlineData(41, 4, 5, Up)]
    [InlineData(51, 2, 2, Down)]
    [InlineData(66, 2, 2, Down)]
    [InlineData(86, 4, 3, Down)]
    [InlineData(111, 4, 2, Down)]
    [InlineData(146, 4, 2, Down)]
    [InlineData(191, 4, 3, Down)]
    [InlineData(251, 4, 2, Down)]
    [InlineData(301, 4, 4, Down)]
    [InlineData(351, 4, 2, Down)]
    [InlineData(401, 4, 3, Down)]
    [InlineData(451, 4, 2, Down)]
    public void A_tutorial_of_an_element_offers_a_move_that_acts_on_it_before_any_cascade(
        int stage, int x, int y, Direction direction, float seconds = 0.3f)
    {
        using var game = Started(stage);
        // The snapshot must be taken before the swipe, as the test only compares the two texts.
        var before = Elements();

        // The time is kept short so that the change comes from the swipe itself and not from
        // blocks that fall later; stage 8 is given 1.2 instead of 0.3.
        game.Swipe(x, y, direction).Run(seconds);

        Assert.NotEqual(before, Elements());

        // These boards hold gems and the tutorial's element, and nothing else.
        string Elements() => game.Manager.GetMissionRemainCount(0) + string.Concat(
            game.Manager.CurrentMap.Cells.Select(cell => $"{cell.mBType}{cell.mFType}{Obstacle(cell.Block)}"));

        // Gems and dying blocks give null, which adds nothing to the text. Swapping two gems
        // therefore changes nothing, while an obstacle drops out as soon as its state is Death.
        static BlockType? Obstacle(BlockData? block) =>
            block is { mState: not BlockData.BlockState.Death } && block.mType.IsObstacle() ? block.mType : null;
    }

    /// <summary>
    /// The game gets the resources of this one stage. The caller owns the game and has to dispose
    /// of it.
    /// </summary>
    private static HeadlessGame Started(int stage) =>
        new HeadlessGame(new GameSetup { Resources = Tables.Stage(stage).ToResources() }).StartStage(stage);
}
