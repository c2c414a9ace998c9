/*
 * Breaks a sound stage in one way at a time and checks that the playtest tool's check verb reports
 * exactly that fault. A case changes two map sheets or names them wrongly in a stage row, and
 * AssertFault then writes the tables to a temporary folder, runs the tool on it and reads its
 * output. The texts in Breakages serve both as the names of the cases and as what the tool must
 * say.
 */
using Lumeno.Playtest.Cli;
using Lumeno.Playtest.Tables;
using static Lumeno.Game.Board.MissionType;

namespace Lumeno.Tests.Playtest;

public sealed class CheckVerbTests : IDisposable
{
    /// <summary>Ways to break a sound stage of two maps, by what is said of them.</summary>
    private static readonly Dictionary<string, Action<MapSheet, MapSheet>> Breakages = new()
    {
        ["One.tsv, line 4: column 4, row 0: the flow links run in a loop"] = (map, _) => map.Flow[22] = "4",
        ["Two.tsv, line 44: column 8, row 8: the flow links run in a loop"] = (_, next) => next.Flow[80] = "x_80",
        ["flow link 81 is out of range"] = (map, _) => map.Flow[72] = "81",
        ["flow link 90_9 is out of range"] = (_, next) => next.Flow[0] = "90_9",
        ["One.tsv, line 6: column 1, row 1: block code 63 is out of range"] = (map, _) => map.Blocks[10] = 63,
        ["back tile code 14 is out of range"] = (map, _) => map.Back[10] = (int)TileType.FSlateLv1,
        ["front tile code 87 is out of range"] = (map, _) => map.Front[10] = 87,
        ["the 2 x 2 box that starts here is broken"] = (map, _) => map.Front[8] = (int)TileType.GoldBar_UL,
        ["has no upper left corner"] = (map, _) => map.Front[40] = (int)TileType.Crayon_DR,
        ["does not fit on the board"] = (map, _) => map.Front[70] = (int)TileType.Painting_3x3,
        ["no match can open this map extension"] = (map, _) => map.Front[76] = (int)TileType.MapExtend_Up,
        ["maps.tsv, line 1: stage 1: there is a gap in the mission slots"] =
            (map, _) => map.Goals = [default, new(Score, 9)],
        ["there is no goal"] = (map, _) => map.Goals = [],
        ["there are no moves"] = (map, next) => map.Moves = next.Moves = 0,
        ["fewer than 3 colours"] = (_, next) => next.Colors = [true, false, false, false, false, false],
        ["mission kind 30"] = (map, _) => map.Goals = [new((MissionType)30)],
        ["never counts this kind"] = (map, _) => map.Goals = [new(fSlate_Red)],
        ["OrangeBlock does not drop"] = (map, _) => map.Goals = [new(Block, 9, (int)BlockType.OrangeBlock)],
        ["has no exit"] = (map, next) => (map.Goals, next.Back[76]) = ([new(Artifact, 1)], (int)TileType.Goal),
        ["the first map has none"] = (map, next) => (map.Goals, next.Front[40]) = ([new(Bag, 5)], (int)TileType.Bag),
        ["nothing of the kind"] = (map, _) => map.Goals = [new(Ice)],
        ["no tile to spread from (Two"] = (map, _) =>
            (map.Goals, map.Back[40]) = ([new(JewelTile)], (int)TileType.JewelTile),
        ["under a torch or a bag"] = (map, _) =>
            (map.Goals, map.Back[40], map.Front[40]) = ([new(bSlate)], (int)TileType.BSlateLv1, (int)TileType.Torch_Off),
        ["no dust"] = (map, _) => (map.Goals, map.Front[40]) = ([new(Painting)], (int)TileType.Painting_2x2),
        ["marble of level 2"] = (map, _) => (map.Goals, map.Blocks[40]) = ([new(Marble)], (int)BlockType.MarbleLv2_On),
        ["caves open on the first map only"] = (map, next) =>
            (map.Goals, next.Front[40]) = ([new(Cave)], (int)TileType.Cave_Close),
    };

    private readonly TempFolder folder = new();
    /// <summary>
    /// The sheets belong to the test object, so a breakage does not reach the next case. Only this
    /// one is given a goal; the second goes without, and the cases still expect a single fault.
    /// </summary>
    private readonly MapSheet first = new("One") { Goals = [new(Score, 1000)] };
    private readonly MapSheet second = new("Two");

    public static TheoryData<string> Faults => [.. Breakages.Keys];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_of_a_map_is_named_once(string fault)
    {
        Breakages[fault](first, second);

        AssertFault(fault, StagePlan.Of(1, first, second));
    }

    /// <summary>
    /// The tables hold the maps "One" and "Two", with "One" in slot 1. The cases in turn name a map
    /// that is not there, use a slot out of range and take slot 1 twice.
    /// </summary>
    [Theory]
    [InlineData("Three", 2, "stages.tsv, line 1: stage 1 names the map \"Three\", which is missing")]
    [InlineData("Two", 10, "slot 10, which is out of range")]
    [InlineData("Two", 1, "two maps in one slot")]
    public void A_fault_of_a_stage_row_is_named_once(string secondName, int secondSlot, string fault) =>
        AssertFault(fault, new StagePlan(new StageRow(1, ["One", secondName], [1, secondSlot]), [first, second]));

    private void AssertFault(string fault, StagePlan stage)
    {
        var tables = new TableFolder(folder.Root);
        tables.Put(stage);
        tables.Write();

        var (status, lines, _) = Tool.Run("check", "--tables", folder.Root);

        Assert.Equal(Verb.Failure, status);
        // Assert.Single makes a second complaint fail the test even when the expected one is
        // there. The fault need only be part of the line, so most entries leave out the file and
        // the cell.
        Assert.Contains(fault, Assert.Single(lines));
    }
}
