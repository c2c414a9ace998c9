/*
 * Checks how a stage text becomes sub maps of cells and blocks, and how play passes from one sub
 * map to the next. Sections split by --- are the sub maps, and miCurFieldMapsIndex tells which is
 * in play. Where a test needs the second, the first must be finished and settled beforehand, by a
 * swipe or because nothing in it holds play up. Filling, block codes, the pool and the outline are
 * checked on boards of their own.
 */
namespace Lumeno.Tests.Game.Board;

public class LayoutTests
{
    private const string TwoSubMaps = """
        goals: fSlate
        moves: 10
        slot: 2
        flow: none
        FSlateLv1 # # # B*:down
        R R G R Y:down
        # # # # P
        ---
        moves: 10
        slot: 5
        flow: down
        O:22_9 G # FSlateLv2
        O      Y
        G      O
        O      B
        """;

    private static readonly string FullBoard = string.Join('\n', Enumerable.Repeat("? ? ? ? ? ? ? ? ?", 9));

    [Fact]
    public void The_first_fill_takes_the_allowed_colours_and_makes_no_run()
    {
        // Each row holds three groups of three, so the replacement fixes red in columns 2, 5 and 8
        // and leaves the rest to the fill.
        using var game = TestGame.OnBoard("colors: R G B Y\n" + FullBoard.Replace("? ? ?", "? ? R"));
        var colors = game.Manager.mBlockDataList.Select(block => block.mType).ToArray();

        Assert.Equal(4, colors.Distinct().Count());
        var matcher = new Matcher();
        matcher.Find(colors, (-1, -1));
        Assert.Empty(matcher.mXMatchList);
        // The fixed reds do make runs down their columns, where x % 3 is 2. A run in another
        // column, or one across, would be the fill's own doing.
        Assert.All(matcher.mYMatchList, run => Assert.Equal(2, run.iX[0] % 3));
    }

    // A counting gem and the variant without a mark are plain gems of their colour. Both codes of the colour bomb give
    // the one colour bomb, which fires and never lines up with its like.
    [Theory]
    [InlineData("RedBlock_C RedBlock_E G\nB Y R", 2, 1, Direction.Up, ". . .\nB Y G")]
    [InlineData("ColorBomb G B\nColorBomb B G\nColorBomb Y Y", 0, 0, Direction.Right, ". . .\n@ B B\n@ Y Y")]
    [InlineData("Bomb01 G B\nBomb01 B G\nBomb01 Y Y", 0, 0, Direction.Right, ". . .\n@ B B\n@ Y Y")]
    public void Block_codes_without_a_mark_of_their_own_play_as_their_kind(
        string board, int x, int y, Direction swipe, string result)
    {
        using var game = TestGame.OnBoard(board);
        // In the colour bomb cases the swipe trades the top bomb with G, and both greens go with
        // it. The B at (2, 0) then drops into the gap at (2, 1), and the two bombs below stay.
        game.Swipe(x, y, swipe).Settle();
        game.AssertBoard(result);
    }

    [Fact]
    public void The_pool_grows_for_a_stage_of_more_blocks_than_it_holds()
    {
        using var game = TestGame.OnBoard(string.Join("\n---\n", Enumerable.Repeat(FullBoard, 4)));

        // Distinct makes the count fall short of 324 if one block were handed to two cells.
        Assert.Equal(4 * 81, game.Manager.mCellDataDicList.SelectMany(map => map.Blocks).Distinct().Count());
    }

    [Fact]
    public void A_met_sub_map_scrolls_to_the_next_and_a_retry_returns_to_the_first()
    {
        using var game = TestGame.OnBoard(TwoSubMaps);
        var (inView, goal) = (game.CellAt(0, 0).Node.ScreenPosition, game.Manager.mFieldUI.Goals[0]);
        // The goal counts the slates of both sub maps, one in each, whatever their level.
        Assert.Equal((2, false), (goal.iMissionCount, game.Manager.GetCellData(1, 0)!.Node.IsActive));

        // R moves to (2, 1) and completes the three reds, one of them right under the slate at (0,
        // 0). The two extra seconds leave time for the scroll before positions are compared.
        game.Swipe(3, 1, Direction.Left).Settle().Run(2);
        Assert.Equal((1, inView), (game.Manager.miCurFieldMapsIndex, game.CellAt(0, 0).Node.ScreenPosition));
        Assert.Equal((1, false, false), (goal.iMissionCount, goal.CheckIcon.ActiveSelf, game.Manager.mbAllBlockCreateCheck));
        Assert.False(game.Manager.GetCellData(0, 0)!.Node.IsActive);
        Assert.True(game.CellAt(0, 0).mOutLine.mLine.Up.IsActive);

        game.StartStage(TestGame.BoardStage);
        Assert.Equal((0, inView), (game.Manager.miCurFieldMapsIndex, game.CellAt(0, 0).Node.ScreenPosition));
    }

    [Fact]
    public void A_linked_head_copies_its_refills_from_the_previous_sub_map()
    {
        using var game = TestGame.OnBoard(TwoSubMaps);
        game.Swipe(3, 1, Direction.Left).Settle();
        game.Swipe(0, 3, Direction.Up).Settle();

        // The second swipe lifts O to (0, 2), so three O's go and G is left at the bottom. The
        // three refills repeat column 4 of the first sub map, B*, Y and P, in the same order from
        // the top.
        game.AssertBoard("B*\nY\nP\nG");
        Assert.False(game.CellAt(0, 0).mbMapLink);
    }

    [Fact]
    public void Conveyors_rest_while_a_later_sub_map_is_in_play()
    {
        // The first sub map has no slate, so play moves on without a swipe. R would leave its cell
        // if the conveyor ran.
        using var game = TestGame.OnBoard("goals: fSlate\nConveyor_Right .\n---\nR/Conveyor_Right . FSlateLv1");
        game.Cascade().AssertBoard("R/Conveyor_Right .");
    }

    [Fact]
    public void The_outline_follows_the_cells_and_joins_an_extension_when_it_opens()
    {
        using var game = TestGame.OnBoard("R MapExtend_Right\n# G");
        var cell = game.CellAt(0, 0);
        Assert.Equal("Line_Up Line_Left Line_Down Line_Right Up_Left Down_Left Up_Right Down_Right", Pieces(cell));
        Assert.True(cell.mOutLine.mSmallEdge.Down_Right.ActiveSelf && cell.mExtend_Right.ActiveSelf);
        Assert.Equal("", Pieces(game.CellAt(1, 0)));

        game.CellAt(1, 0).TouchFront();
        // Once the neighbour is open, the right line and the upper right corner go. The lower
        // right corner stays, because the cell below is still no part of the board.
        Assert.Equal("Line_Up Line_Left Line_Down Up_Left Down_Left Down_Right", Pieces(cell));
        Assert.False(cell.mExtend_Right.ActiveSelf);

        static string Pieces(CellData cell) => string.Join(' ', cell.Node.Find("OutLine").ComponentsBelow<Sprite>()
            .Where(piece => piece.IsRunning)
            .Select(piece => piece.Node.Name));
    }

    [Theory]
    [InlineData("GoldBar", "GoldBar_UL GoldBar_UR\nGoldBar_DL GoldBar_DR", 6)]
    [InlineData("Crayon", "Crayon_UL_R Crayon_UR\nCrayon_DL Crayon_DR", 5)]
    [InlineData("JewelTile", "R/JewelTile G Bag JewelTile/Torch_Off B", 2)]
    public void What_lies_on_a_later_sub_map_is_shown_but_does_not_hold_up_the_first(string goal, string later, int shown)
    {
        using var game = TestGame.OnBoard($"goals: {goal}\nR/JewelTile\n---\n{later}");
        // No swipe is made, so the index can reach 1 only if the first sub map counts as finished
        // while the goal still shows pieces.
        game.Settle();

        Assert.Equal((1, shown), (game.Manager.miCurFieldMapsIndex, game.Manager.mFieldUI.Goals[0].iMissionCount));
        Assert.Equal(Ret_Mission.None, game.Manager.CheckMission(0));
    }
}
