/*
 * Checks the board's special cells, such as caves, webs, moss, gold boxes, paintings and
 * conveyors, and what moves them on. Boards are written as text, changed by a swipe, a booster or
 * a direct hit, played out with `Cascade` or `Settle` and compared as text again. A turn that is a
 * real move differs from a free one, so tests that need moves take them from `WithMovesBelow` and
 * `Move`, which keep them in a row apart from the cells under test.
 */
namespace Lumeno.Tests.Game.Board;

public class GimmickTests
{
    /// <summary>Puts two moves, <see cref="Move"/> 0 and 1, into the fifth row.</summary>
    private static TestGame WithMovesBelow(string rows)
    {
        // Pads with rows of holes so that the moves always land in row 4, where `Move` looks for
        // them; `rows` can hold at most four lines.
        var holes = Enumerable.Repeat("#", 4 - rows.Split('\n').Length);
        return TestGame.OnBoard(string.Join('\n', ["flow: none", rows, .. holes, "R R G R # B B Y B"]));
    }

    /// <summary>
    /// Swipes the block in column 3 or 8 to the left, which makes a run of three reds or three
    /// blues. The hole in column 4 keeps the two apart.
    /// </summary>
    private static void Move(TestGame game, int number) => game.Swipe(3 + (5 * number), 4, Direction.Left).Settle();

    [Fact]
    public void Caves_and_marbles_go_by_moves_and_not_by_free_turns()
    {
        using var game = WithMovesBelow("Cave_Open Cave_Close Marble_On Marble_Off");
        // A free turn: the hit lights the last marble, but the caves do not switch.
        game.BlockAt(3, 0).Death(bEffect: true, bSplash: false);
        game.Cascade().AssertBoard("Cave_Open Cave_Close Marble_On Marble_On");

        // The first move turns off the marble that was lit from the start. The one lit in the free
        // turn stays on until the second move.
        Move(game, 0);
        game.AssertBoard("Cave_Close Cave_Open Marble_Off Marble_On");
        Move(game, 1);
        game.AssertBoard("Cave_Open Cave_Close Marble_Off Marble_Off");
    }

    /// <summary>
    /// The web rows show an order of choice: a plain block goes before a line bomb, and a bomb
    /// before a colour bomb, which is taken only when the other neighbour is one the web leaves
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("G/Multi01 P", "G/Multi01 P/Multi01")]
    [InlineData("G/Multi01 P/BSlateLv1 Web", "G/Multi01 P/BSlateLv1 Web")]
    [InlineData("G| Web P", "G| Web Web")]
    [InlineData("@ Web P*", "@ Web Web")]
    [InlineData("@ Web DisBLv01", "Web Web DisBLv01")]
    [InlineData("Web P/PrisonLv2", "Web Web")]
    public void One_tile_spreads_after_a_move(string before, string after)
    {
        using var game = WithMovesBelow(before);
        // Swapping two reds makes no run, so it is no move and nothing may spread.
        game.Cascade().Swipe(0, 4, Direction.Right).Settle();
        game.AssertBoard(before);

        Move(game, 0);
        game.AssertBoard(after);
        // A web that takes a prisoner removes its prison as well.
        Assert.False(game.CellAt(1, 0).PrisonObj.ActiveSelf);
    }

    [Fact]
    public void Spreading_moss_adds_to_the_goal_that_its_pieces_fly_to()
    {
        using var game = TestGame.OnBoard("goals: Multi01, Multi01\nflow: none\nG/Multi01 P\n#\n#\n#\nR R G R");
        Move(game, 0);

        game.AssertBoard("G/Multi01 P/Multi01");
        // One new piece of moss raises only one of the two equal goals.
        Assert.Equal([1, 2], game.Manager.mFieldUI.Goals.Select(goal => goal.iMissionCount));
    }

    [Fact]
    public void Nothing_spreads_after_a_move_that_broke_a_web()
    {
        // The lower web stands right above the first red block of the move, whose run breaks it,
        // so the upper web must leave its neighbour alone.
        using var game = WithMovesBelow("Web P\n#\n#\nWeb");
        Move(game, 0);

        game.AssertBoard("Web P\n#\n#\n.");
    }

    [Theory]
    [InlineData("JewelTile", "JewelTile JewelTile BSlateLv1 G")]
    [InlineData("bSlate", "JewelTile . BSlateLv1 G")]
    public void A_run_spreads_a_jewel_tile_over_plain_floor_when_a_goal_asks_for_it(string goal, string result)
    {
        using var game = TestGame.OnBoard($"goals: {goal}\nR/JewelTile R G/BSlateLv2 R");
        // The run lies in cells 0 to 2. The plain floor of cell 1 takes the tile only if a goal
        // wants it, while the slate in cell 2 just loses a level.
        game.Swipe(3, 0, Direction.Left).Settle();

        game.AssertBoard(result);
    }

    /// <summary>
    /// The centre is (4, 4). Two lines reach column 4 but not 3, a line with a bomb reaches 3 but
    /// not 2, and two bombs reach (5, 2) but not (6, 2), which is two off both ways.
    /// </summary>
    [Theory]
    [InlineData(SPangType.LineX2, 4, 0, true)]
    [InlineData(SPangType.LineX2, 3, 0, false)]
    [InlineData(SPangType.LineBomb, 3, 0, true)]
    [InlineData(SPangType.LineBomb, 2, 0, false)]
    [InlineData(SPangType.BombX2, 5, 2, true)]
    [InlineData(SPangType.BombX2, 6, 2, false)]
    public void A_combination_spreads_jewel_tiles_when_one_lies_in_its_area(SPangType type, int x, int y, bool spreads)
    {
        using var game = TestGame.OnBoard("goals: JewelTile\n.");
        game.CellAt(x, y).mBType = TileType.JewelTile;

        Assert.Equal(spreads, game.Manager.IsExistbJewelTileBlockInSpecialPang(game.CellAt(4, 4), type));
    }

    [Fact]
    public void Artifacts_leave_at_their_goal_and_refills_bring_the_next()
    {
        using var game = TestGame.OnBoard("goals: Artifact 2\nspawn: on\nArtifact\n.\nGoal");
        game.Cascade();
        Assert.Equal(1, game.Manager.miMissionFindTreasureCount);

        // When the second artifact arrives is left to the refills, so the loop clears the goal
        // cell up to 100 times, letting the column move down, and stops once the game no longer
        // waits for input.
        for (var turn = 0; turn < 100 && game.Manager.mGameState == GameManager.GameState.InputWait; turn++)
        {
            game.BlockAt(0, 2).Death(bEffect: false, bSplash: false);
            game.Cascade();
        }

        Assert.Equal((2, true), (game.Manager.miMissionFindTreasureCount, game.Manager.mbStageComplete));
    }

    [Theory]
    [InlineData("GoldBar_UL", 6)]
    [InlineData("GoldBar_UL_9", 9)]
    public void A_gold_box_opens_as_a_whole_with_its_last_bar(string origin, int bars)
    {
        using var game = TestGame.OnBoard($"spawn: on\n{origin} GoldBar_UR\nGoldBar_DL GoldBar_DR");
        for (var hit = 0; hit < bars; hit++)
        {
            // Taken before each hit: the count drops by one, yet the box stays in place until its
            // last bar is gone.
            Assert.Equal((bars - hit, TileType.GoldBar_DR), (game.Manager.miRemainGoldBarCnt, game.CellAt(1, 1).mFType));
            // Goes round the four cells in reading order and starts again at the first, so nine
            // bars end on the cell where they began.
            game.CellAt(hit % 2, hit / 2 % 2).TouchFront();
        }

        game.Cascade().AssertBoard("? ?\n? ?");
    }

    [Fact]
    public void A_splash_takes_the_crayon_of_its_colour_and_a_blast_the_next_one()
    {
        using var game = TestGame.OnBoard("Crayon_UL_5 Crayon_UR G\nCrayon_DL Crayon_DR");
        // Only one crayon takes the green splash; the second splash finds none left of its colour.
        game.Manager.SplashCheck(2, game.BlockAt(2, 0));
        game.Manager.SplashCheck(2, game.BlockAt(2, 0));
        game.CellAt(0, 1).TouchFront();
        game.CellAt(1, 1).FrontDeath(isSBlock: true, isBoost: false, BlockType.PurpleBlock);

        // The crayons are listed at the upper left cell alone, so hits on the lower cells count
        // there too.
        Assert.Equal([true, false, true, false, false], game.CellAt(0, 0).mListCrayonChild.Select(crayon => crayon.isDead));
    }

    [Fact]
    public void A_painting_is_collected_with_its_last_dust_and_one_over_the_edge_is_not_laid()
    {
        using var game = TestGame.OnBoard("""
            goals: Painting
            R/Painting_2x2 G/JewelDust_Lv2/Painting_Child # # # # # # B/Painting_3x3
            B/JewelDust_Lv1/Painting_Child Y/Painting_Child
            """);
        // The dust at (1, 0) has two levels and that at (0, 1) has one, so three hits are needed
        // and the painting counts until the last. The 3x3 painting starts in the last column and
        // must not be counted at all.
        foreach (var (x, y) in new[] { (1, 0), (0, 1), (1, 0) })
        {
            Assert.Equal(1, game.Manager.GetRemainPaint());
            game.CellAt(x, y).BackDeath();
        }

        Assert.Equal(0, game.Manager.GetRemainPaint());
    }

    [Theory]
    // A loop turns once, with prisons and crates riding along.
    [InlineData(
        "R/Conveyor_UpRight/PrisonLv2 G/Conveyor_RightDown\nConveyor_LeftUp/FSlateLv1 B/Conveyor_DownLeft",
        "Conveyor_UpRight/FSlateLv1 R/Conveyor_RightDown/PrisonLv2\nB/Conveyor_LeftUp G/Conveyor_DownLeft")]
    // An open track moves when there is room at its end, and its first cell is refilled.
    [InlineData("spawn: on\nR/Conveyor_Right G/Conveyor_Right .:x_-1", "? R/Conveyor_Right G")]
    // It jams before a block, before the edge, and where another track has the right of way.
    [InlineData("R/Conveyor_Right G/Conveyor_Right B", "R/Conveyor_Right G/Conveyor_Right B")]
    [InlineData("R/Conveyor_Left/PrisonLv1 G/Conveyor_Left", "R/Conveyor_Left/PrisonLv1 G/Conveyor_Left")]
    [InlineData("R/Conveyor_Right . G/Conveyor_Left", "Conveyor_Right R G/Conveyor_Left")]
    public void Conveyors_move_once_a_turn(string board, string result)
    {
        using var game = TestGame.OnBoard("flow: none\n" + board);
        game.Cascade().AssertBoard(result);
    }

    [Fact]
    public void A_prison_travels_with_its_block()
    {
        using var game = TestGame.OnBoard("slot: 5\nflow: none\nR/Conveyor_Right/PrisonLv2 .");
        var (prison, block) = (game.CellAt(0, 0).PrisonObj, game.BlockAt(0, 0));
        // Starts a turn by hand, so that the conveyor can be caught on its way; at rest, the
        // prison would be in place even if it had not moved along with the block.
        game.Manager.mGameState = GameManager.GameState.BlockWait;
        game.RunUntil(() => game.Manager.bProgressConveyer);
        game.Run(0.2f);

        Assert.Equal(50, block.Node.ScreenPosition.X - game.CellAt(0, 0).Node.ScreenPosition.X, 5f);
        Assert.Equal(0, Vector2.Distance(prison.ScreenPosition, block.Node.ScreenPosition), 0.1f);
    }

    [Fact]
    public void Conveyors_rest_after_a_swap_that_goes_back_and_move_once_for_a_booster_even_into_a_run()
    {
        using var game = WithMovesBelow("P/Conveyor_Right Conveyor_Right .\n# P\n# P");
        // The swap makes no run and goes back, so the rail must not be heard.
        game.Swipe(0, 4, Direction.Right).Settle();
        Assert.Equal(0, game.TimesHeard("Rail_Move"));

        game.Manager.SetItemNum(0, 1);
        game.Manager.Skill_Pang(GameManager.GetIdx(2, 0), 0);
        game.Settle();
        // The conveyor carries the purple block above the two others, and the run clears all
        // three. That further cascade must not move the conveyor again or cost a move.
        game.AssertBoard("Conveyor_Right Conveyor_Right .\n# .\n# .");
        Assert.Equal((1, 20), (game.TimesHeard("Rail_Move"), game.Manager.miMoveCount));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void An_owed_artifact_drops_only_into_a_column_that_has_none(int column, bool drops)
    {
        using var game = TestGame.OnBoard("goals: Artifact_B 1\nspawn: on\nR G\nArtifact B");
        for (var turn = 0; turn < 30 && !game.Manager.isExistArtifactB(); turn++)
        {
            // Clearing the top block makes a refill fall into that column. Column 0 already holds
            // an artifact, so 30 refills there must bring none, while column 1 has to get one in
            // that time.
            game.BlockAt(column, 0).Death(bEffect: false, bSplash: false);
            game.Cascade();
        }

        Assert.Equal(drops, game.Manager.isExistArtifactB());
    }
}
