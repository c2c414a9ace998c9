/*
 * Builds small stages in memory and has the autoplayer win them. Each test hands a goal, and
 * mostly a step that lays tiles or blocks out, to Map, which returns a filled sheet; AssertWins
 * makes a stage of one or more sheets and plays it with a fixed seed. The layers of a sheet are
 * flat arrays indexed row by row from the upper left corner, which is why At, Row and Put do the
 * writing. The last test compares two policies of the autoplayer instead of asking for a win.
 */
using Lumeno.Playtest.Playing;
using Lumeno.Playtest.Tables;
using static Lumeno.Game.Board.TileType;
using Goal = Lumeno.Playtest.Tables.Goal;

namespace Lumeno.Tests.Playtest;

/// <summary>The autoplayer wins a small stage of every kind of goal and of board, through real swipes.</summary>
public sealed class WinnableStageTests
{
    private const int Side = MapSheet.Side;

    /// <summary>
    /// Goals laid out on these cells ask for a count of 3, one for each cell, so the two have to
    /// change together.
    /// </summary>
    private static readonly int[] ThreeCells = [At(2, 5), At(4, 6), At(6, 5)];

    [Theory]
    [InlineData(MissionType.Score, 2000, BlockType.Random)]
    [InlineData(MissionType.Block, 30, BlockType.RedBlock)]
    [InlineData(MissionType.Block, 2, BlockType.AllVLine)]
    [InlineData(MissionType.Block, 2, BlockType.AllHLine)]
    [InlineData(MissionType.Block, 2, BlockType.AllBomb)]
    [InlineData(MissionType.Block, 1, BlockType.ColorBomb)]
    public void Goals_that_need_nothing_on_the_board(MissionType type, int count, BlockType value) =>
        AssertWins(Map(new Goal(type, count, (int)value)));

    /// <summary>
    /// The obstacle's code is used twice: as the value of the goal and as the block put on the
    /// three cells.
    /// </summary>
    [Theory]
    [InlineData(MissionType.Compass, BlockType.Compass)]
    [InlineData(MissionType.DisBlock, BlockType.DisBLv03)]
    [InlineData(MissionType.DisColor, BlockType.DisColor_Green)]
    [InlineData(MissionType.Marble, BlockType.Marble_Off)]
    [InlineData(MissionType.Letter, BlockType.Letter_Lock)]
    public void Goals_of_obstacles(MissionType type, BlockType obstacle) =>
        AssertWins(Map(new Goal(type, 3, (int)obstacle), map => Put(map.Blocks, (int)obstacle, ThreeCells)));

    [Theory]
    [InlineData(MissionType.bSlate, BSlateLv3)]
    [InlineData(MissionType.Multi01, Multi01)]
    [InlineData(MissionType.JewelTile, JewelTile)]
    public void Goals_of_back_tiles(MissionType type, TileType tile) =>
        AssertWins(Map(new Goal(type, 3), map => Put(map.Back, (int)tile, ThreeCells)));

    [Theory]
    [InlineData(MissionType.fSlate, FSlateLv2)]
    [InlineData(MissionType.fSlate, FSlate_Blue_Lv2)]
    [InlineData(MissionType.Web, Web)]
    [InlineData(MissionType.Bag, Bag)]
    [InlineData(MissionType.Torch, Torch_Off)]
    [InlineData(MissionType.Cave, Cave_Close)]
    [InlineData(MissionType.Ice, BlindLv2)]
    [InlineData(MissionType.IronBox, IronBox_Lv1)]
    [InlineData(MissionType.Prison, PrisonLv2)]
    public void Goals_of_front_tiles(MissionType type, TileType tile) =>
        AssertWins(Map(new Goal(type, 3), map => Put(map.Front, (int)tile, ThreeCells)));

    [Theory]
    [InlineData(MissionType.GoldBar, GoldBar_UL, GoldBar_UR, GoldBar_DL, GoldBar_DR)]
    [InlineData(MissionType.Crayon, Crayon_UL_5, Crayon_UR, Crayon_DL, Crayon_DR)]
    [InlineData(MissionType.Painting, Painting_2x2, Painting_Child, Painting_Child, Painting_Child)]
    public void Goals_of_four_cells(MissionType type, params TileType[] corners) => AssertWins(Map(new Goal(type, 1), map =>
    {
        // Zip pairs by position, so the corners in the test data must come as upper left, upper
        // right, lower left, lower right. Each of the four cells also gets dust on the back layer,
        // beneath the front tile.
        foreach (var (cell, corner) in new[] { At(3, 4), At(4, 4), At(3, 5), At(4, 5) }.Zip(corners))
            (map.Front[cell], map.Back[cell]) = ((int)corner, (int)JewelDust_Lv2);
    }));

    [Theory]
    [InlineData(MissionType.Artifact, BlockType.Artifact)]
    [InlineData(MissionType.Artifact_B, BlockType.Artifact_B)]
    public void Artifacts_of_which_the_second_has_to_drop_in(MissionType type, BlockType artifact) =>
        AssertWins(Map(new Goal(type, 2), map =>
        {
            // Only one artifact is laid out while the goal asks for 2, so the other has to arrive
            // during play.
            map.Blocks[At(4, 2)] = (int)artifact;
            // The enum's name is needed here, because a bare Goal is the alias for the table type.
            Put(map.Back, (int)TileType.Goal, Row(8));
        }));

    [Fact]
    public void A_conveyor_loop_that_carries_prisons() => AssertWins(Map(new Goal(MissionType.Prison, 2), map =>
    {
        // The eight cells form a closed clockwise ring around (4, 4). Each tile points to the next
        // cell, so a corner already carries the direction of the side that follows: (5, 3) is
        // Down, (5, 5) is Left. The prisons start on opposite corners.
        Put(map.Back, (int)Conveyor_Right, At(3, 3), At(4, 3));
        Put(map.Back, (int)Conveyor_Down, At(5, 3), At(5, 4));
        Put(map.Back, (int)Conveyor_Left, At(5, 5), At(4, 5));
        Put(map.Back, (int)Conveyor_Up, At(3, 5), At(3, 4));
        Put(map.Front, (int)PrisonLv2, At(3, 3), At(5, 5));
    }));

    [Fact]
    public void A_lower_half_that_only_a_warp_fills() => AssertWins(Map(new Goal(MissionType.bSlate, 9), map =>
    {
        // A full row of holes cuts the board in two, so nothing can fall from row 3 to row 5 by
        // itself.
        Put(map.Back, (int)None, Row(4));
        Put(map.Back, (int)BSlateLv2, Row(6));
        for (var x = 0; x < Side; x++)
        {
            // The exits are mirrored: column 0 leads to column Side - 1. The entrance's flow names
            // its exit directly, and the hole below it gets -1, which stands for no next cell.
            var (entrance, exit) = (At(x, 3), At(Side - 1 - x, 5));
            (map.Flow[entrance], map.Flow[At(x, 4)]) = ($"{exit}", "-1");
            (map.Back[entrance], map.Back[exit]) = ((int)Warp_Down, (int)Warp_Up);
            // Both ends of a pair carry the same number. It starts at 1 because 0 marks a cell
            // without a warp.
            map.Warp[entrance] = map.Warp[exit] = x + 1;
        }
    }));

    [Theory]
    [InlineData(Direction.Left)]
    [InlineData(Direction.Right)]
    [InlineData(Direction.Up)]
    public void Flow_in_another_direction(Direction flow) => AssertWins(Map(new Goal(MissionType.fSlate, 3), map =>
    {
        Put(map.Front, (int)FSlateLv3, ThreeCells);
        // The flow of all cells is rewritten, each to the neighbour on the chosen side, so that no
        // cell keeps the direction of the fresh sheet.
        for (var cell = 0; cell < MapSheet.Cells; cell++)
            map.Flow[cell] = $"{Cell.Toward(cell, flow)}";
    }));

    [Fact]
    public void Three_full_sub_maps()
    {
        // The sub-maps differ only in name, so the same goal and layout have to be cleared three
        // times within one play.
        var map = Map(new Goal(MissionType.bSlate, 3), map => Put(map.Back, (int)BSlateLv2, ThreeCells));
        AssertWins(map, map with { Name = "Second" }, map with { Name = "Third" });
    }

    [Fact]
    public void Greedy_needs_far_fewer_moves_than_random()
    {
        var stage = StagePlan.Of(100, Map(new Goal(MissionType.bSlate, 3), map => Put(map.Back, (int)BSlateLv2, ThreeCells)));

        // With a random average of 20 turns, greedy may take 12 at most. The lower bound of 1
        // rejects plays that end without a turn.
        Assert.InRange(Turns(Policy.Greedy), 1, Turns(Policy.Random) * 0.6);

        // Both policies get the same twelve seeds. A lost play counts with the turns it took, as
        // the outcome is not looked at.
        double Turns(Policy policy) => Enumerable.Range(1, 12).Average(seed => Autoplay.Play(stage, seed, policy).Turns);
    }

    /// <summary>
    /// Nothing checks the range: an x of Side or more lands in the next row.
    /// </summary>
    private static int At(int x, int y) => x + (y * Side);

    private static int[] Row(int y) => [.. Enumerable.Range(At(0, y), Side)];

    private static void Put(int[] layer, int code, params int[] cells) => Array.ForEach(cells, cell => layer[cell] = code);

    /// <summary>
    /// The layout step writes straight into the arrays of the new sheet, so each call must build
    /// its own. Without a step the sheet keeps its default board.
    /// </summary>
    private static MapSheet Map(Goal goal, Action<MapSheet>? layOut = null)
    {
        var map = new MapSheet("Small") { Moves = 50, Goals = [goal] };
        layOut?.Invoke(map);
        return map;
    }

    /// <summary>
    /// The order of the arguments is the order of the sub-maps. A clear in zero turns fails too,
    /// since it would prove nothing about swipes, and the whole result as JSON serves as the
    /// failure message.
    /// </summary>
    private static void AssertWins(params MapSheet[] maps)
    {
        var result = Autoplay.Play(StagePlan.Of(100, maps), seed: 1);
        Assert.True(result is { Outcome: Outcome.Clear, Turns: > 0 }, result.ToJson());
    }
}
