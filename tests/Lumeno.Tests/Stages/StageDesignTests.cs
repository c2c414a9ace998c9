/*
 * Checks the shipped stage and map tables against the rules of their design: numbering, when each
 * element first appears and how long it returns, variety between maps, and what a map must or must
 * not hold. The tables are loaded once into static fields that the tests only read. Elements pairs
 * each element with its first stage and a predicate over a stage, mostly built by AnyCell, Holds
 * or Asks, and a single test walks through that table.
 */
using Lumeno.Playtest.Checking;
using Lumeno.Playtest.Generating;
using Lumeno.Playtest.Tables;

namespace Lumeno.Tests.Stages;

/// <summary>The rules that the shipped stages are designed to.</summary>
public sealed class StageDesignTests
{
    /// <summary>
    /// An element that occurs in fewer stages than this fails the test, however well they are
    /// spread.
    /// </summary>
    private const int LeastStagesToAnElement = 15;

    /// <summary>
    /// Static fields are initialised in the order they are written, and the list of stages reads
    /// this one, so it has to stay first.
    /// </summary>
    private static readonly TableFolder Tables = TableFolder.Shipped();
    /// <summary>
    /// The stages stand in the order of the table's keys, and the tests on first appearances and on
    /// neighbours rely on that order being ascending.
    /// </summary>
    private static readonly List<StagePlan> Stages = [.. Tables.Stages.Keys.Select(Tables.Stage)];

    /// <summary>Each element with the stage that brings it in: its tutorial, where it has one.</summary>
    private static readonly Dictionary<string, (int First, Func<StagePlan, bool> IsIn)> Elements = new()
    {
        ["slates"] = (1, Holds(MissionType.bSlate)),
        ["colour goals"] = (2, Asks(goal => goal.Type == MissionType.Block && ((BlockType)goal.Value).IsColor())),
        ["pots"] = (5, AnyCell((map, cell) => map.BlockAt(cell).IsPot())),
        ["crowns"] = (8, Holds(MissionType.Artifact)),
        ["score goals"] = (13, Asks(goal => goal.Type == MissionType.Score)),
        ["crates"] = (18, Holds(MissionType.fSlate)),
        ["torches"] = (21, Holds(MissionType.Torch)),
        ["two maps"] = (27, stage => stage.Maps.Count == 2),
        ["ice"] = (31, Holds(MissionType.Ice)),
        ["goals of specials"] = (36, Asks(goal => goal.Type == MissionType.Block && !((BlockType)goal.Value).IsColor())),
        ["jewel tiles"] = (41, AnyCell((map, cell) => map.BackAt(cell) == TileType.JewelTile)),
        ["sideways flow"] = (46, AnyCell((map, cell) => map.NextOf(cell) == cell + 1)),
        ["gold bars"] = (51, Holds(MissionType.GoldBar)),
        ["scarabs"] = (58, Holds(MissionType.Artifact_B)),
        ["dust"] = (66, AnyCell((map, cell) => map.BackAt(cell).IsDust())),
        ["paintings"] = (66, Holds(MissionType.Painting)),
        ["moss"] = (76, Holds(MissionType.Multi01)),
        ["bags"] = (86, Holds(MissionType.Bag)),
        ["conveyors"] = (98, AnyCell((map, cell) => map.BackAt(cell).RailExit() != Direction.None)),
        ["compasses"] = (111, Holds(MissionType.Compass)),
        ["iron boxes"] = (128, Holds(MissionType.IronBox)),
        ["caves"] = (146, Holds(MissionType.Cave)),
        ["upward flow"] = (161, AnyCell((map, cell) => cell >= MapSheet.Side && map.NextOf(cell) == cell - MapSheet.Side)),
        ["webs"] = (176, Holds(MissionType.Web)),
        ["letters"] = (191, Holds(MissionType.Letter)),
        ["warps"] = (211, AnyCell((map, cell) => map.Warp[cell] > 0)),
        ["three maps"] = (231, stage => stage.Maps.Count == 3),
        ["glazed pots"] = (251, AnyCell((map, cell) => map.BlockAt(cell).IsColorPot())),
        ["crayons"] = (276, Holds(MissionType.Crayon)),
        ["map extensions"] = (301, AnyCell((map, cell) => map.FrontAt(cell).IsExtension())),
        ["prisons"] = (351, Holds(MissionType.Prison)),
        ["painted crates"] = (401, AnyCell((map, cell) => map.FrontAt(cell).SlateColor() != BlockType.None)),
        ["marbles"] = (451, Holds(MissionType.Marble)),
    };

    private static IEnumerable<MapSheet> Maps => Tables.Maps.Values;

    [Fact]
    public void All_800_pass_the_check()
    {
        // The sequences are compared in order, so a gap, an extra stage or a swapped pair fails.
        Assert.Equal(Enumerable.Range(1, 800), Tables.Stages.Keys);
        // The tool must print one line only; a complaint beside the summary fails Assert.Single.
        Assert.Equal($"800 stages and {Maps.Count()} maps are sound.", Assert.Single(Tool.Run("check").Lines));
    }

    [Fact]
    public void Every_element_comes_in_on_its_own_stage_and_keeps_returning() => Assert.All(Elements, element =>
    {
        // The numbers keep the order of the stages, so the first is the element's debut and the
        // last its final appearance.
        var numbers = Stages.Where(element.Value.IsIn).Select(stage => stage.Number).ToList();
        Assert.Equal(element.Value.First, numbers[0]);
        // The upper bound can't be exceeded, so the rule is the lower one.
        Assert.InRange(numbers.Count, LeastStagesToAnElement, Stages.Count);
        Assert.InRange(numbers[^1], 700, 800);
    });

    /// <summary>
    /// Maps are grouped by layout, so a group with two names is a repeated layout, and the failure
    /// shows the names.
    /// </summary>
    [Fact]
    public void No_two_maps_share_a_layout() =>
        Assert.All(Maps.GroupBy(Likeness.LayoutOf, map => map.Name), names => Assert.Single(names));

    [Fact]
    public void Neighbours_differ_in_shape_and_in_goal()
    {
        // Zipping the list with itself shifted by one pairs stage 1 with 2, 2 with 3, and so on:
        // 799 pairs for 800 stages. Only first maps are compared. The number is carried along to
        // identify the pair in a failure.
        Assert.All(Stages.Zip(Stages.Skip(1), (one, next) => (next.Number, Before: one.Maps[0], Map: next.Maps[0])), pair =>
        {
            Assert.NotEqual(Shape(pair.Before), Shape(pair.Map));
            Assert.NotEqual(Goals(pair.Before), Goals(pair.Map));
        });

        // Only holes, code 0, against filled cells count; two maps with different tiles on the
        // same cells have the same shape.
        static bool[] Shape(MapSheet map) => Array.ConvertAll(map.Back, code => code != 0);
        // Duplicates and order are removed, so "Block, bSlate" equals "bSlate, Block, Block".
        // Counts and values play no part: red and blue block goals are the same here.
        static MissionType[] Goals(MapSheet map) => [.. map.Goals.Select(goal => goal.Type).Distinct().Order()];
    }

    [Fact]
    public void Every_map_has_12_to_45_moves_and_starts_with_a_move_and_without_a_run() => Assert.All(Maps, map =>
    {
        Assert.InRange(map.Moves, 12, 45);
        Assert.True(Opening.HasSureMove(map));
        Assert.Empty(Opening.RunRisks(map));
    });

    /// <summary>
    /// Skipping the first map leaves nothing to check for a stage with a single map.
    /// </summary>
    [Fact]
    public void Later_maps_hold_nothing_that_works_on_first_maps_only() =>
        Assert.All(Stages.SelectMany(stage => stage.Maps.Skip(1)), map => Assert.DoesNotContain(Cell.All, cell =>
            map.BackAt(cell) == TileType.Goal || map.BackAt(cell).RailExit() != Direction.None
            || map.FrontAt(cell).IsCave() || map.PaintingCells(cell).Length > 0));

    /// <summary>
    /// True if one cell on any map of the stage fits, later maps included.
    /// </summary>
    private static Func<StagePlan, bool> AnyCell(Func<MapSheet, int, bool> has) =>
        stage => stage.Maps.Any(map => Cell.All.Any(cell => has(map, cell)));

    /// <summary>
    /// Asks the map what a goal of this kind would target, so an element counts even where the
    /// stage's own goals don't mention it.
    /// </summary>
    private static Func<StagePlan, bool> Holds(MissionType kind) =>
        stage => stage.Maps.Any(map => map.Targets(new Goal(kind)).Any());

    /// <summary>
    /// Reads the goals of the first map only, unlike the two predicates above, which look at all
    /// maps.
    /// </summary>
    private static Func<StagePlan, bool> Asks(Func<Goal, bool> goal) => stage => stage.Maps[0].Goals.Any(goal);
}
