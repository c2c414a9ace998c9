namespace Lumeno.Tests.Game.Board;

public class GravityTests
{
    [Theory]
    // Falls: to the end of the chain, round a turn, through a warp, and not out of ice or bars.
    [InlineData("flow: down\nR\nG\n.\n.", ".\n.\nR\nG")]
    [InlineData("flow: up\n.\n.\nR\nG", "R\nG\n.\n.")]
    [InlineData("flow: left\n. . R G", "R G . .")]
    [InlineData("flow: right\nR G . .", ". . R G")]
    [InlineData("R #\n.:right .", ". #\n. R")]
    [InlineData("R:2 # .\n# # .", ". # .\n# # R")]
    [InlineData("G B\nR/BlindLv1 R/PrisonLv1\n. .", "G B\nR/BlindLv1 R/PrisonLv1\n. .")]
    // Slides: forward and to the block's left when it can, else to its right.
    [InlineData("flow: down\n. R .\n. G .", ". . .\n. G R")]
    [InlineData("flow: up\n. G .\n. R .", "R G .\n. . .")]
    [InlineData("flow: right\n. .\nR G\n. .", ". R\n. G\n. .")]
    [InlineData("flow: left\n. .\nG R\n. .", ". .\nG .\nR .")]
    [InlineData("flow: down\n. R\n. G", ". .\nR G")]
    [InlineData("flow: up\nG .\nR .", "G R\n. .")]
    [InlineData("flow: right\nR G\n. .", ". G\n. R")]
    [InlineData("flow: left\n. .\nG R", "R .\nG .")]
    // A block that flows nowhere takes the end of its chain for a flow to the left, or up in the last column.
    [InlineData("flow: down\n. R:none\n. G", ". .\nR G")]
    // A cell that a block can fall into is left to that block.
    [InlineData("R B\nG .", "R .\nG B")]
    public void Blocks_come_to_rest(string board, string result)
    {
        using var game = TestGame.OnBoard(board);
        game.Cascade().AssertBoard(result);
    }

    [Theory]
    [InlineData(".\n.\n.", "?\n?\n?")]
    [InlineData("flow: left\n. . R", "R ? ?")]
    [InlineData(". .\n. FSlateLv4\n. .", "? ?\n? FSlateLv4\n? ?")]
    [InlineData(".\nPainting_Child\nEmpty\n.", "?\n?\n?\n?")]
    [InlineData(".\nDir_U2D", "?\n?")]
    [InlineData(".:right .:down .:left\n# . #", "? ? ?\n# ? #", 1)]
    [InlineData(".:none", "?")]
    // What no spawn really reaches is not waited for.
    [InlineData(".:9\n#\n.:x_-1", "?\n#\n.")]
    [InlineData("PrisonLv1\n.", "PrisonLv1\n.")]
    [InlineData("R:right G:down\n.:up B:left", ". R\nB G")]
    public void Every_cell_that_a_spawn_reaches_is_filled(string board, string result, int leftQueued = 0)
    {
        using var game = TestGame.OnBoard("spawn: on\n" + board);
        game.Cascade().AssertBoard(result);

        Assert.Equal(leftQueued, game.Manager.mBlockDataList.Count(block => block.Cell is null));
    }

    [Fact]
    public void Opposed_flows_do_not_pass_a_block_round_for_ever()
    {
        using var game = TestGame.OnBoard("R:down .:none B/PrisonLv1:none\nG/PrisonLv1:none .:up Y:none\n# .:up #");
        game.Cascade();

        Assert.Equal(4, game.Manager.mBlockDataList.Count);
    }

    [Fact]
    public void A_dead_block_keeps_its_cell_and_the_fall_after_it_has_a_constant_speed()
    {
        using var game = TestGame.OnBoard("B\nR\nG\nY");
        var falling = game.BlockAt(0, 0);
        for (var y = 1; y <= 3; y++)
            game.BlockAt(0, y).Death(bEffect: true, bSplash: false);
        game.Manager.mGameState = GameManager.GameState.BlockWait;

        Assert.InRange(game.RunUntil(() => falling.mState == BlockData.BlockState.Move), 19, 21);
        Assert.Same(falling, game.BlockAt(0, 3));
        Assert.Equal(17, game.RunUntil(() => falling.mState != BlockData.BlockState.Move));
    }

    [Fact]
    public void Refills_queue_up_behind_their_head_but_never_beyond_what_the_chain_can_take()
    {
        using var game = TestGame.OnBoard("spawn: on\nflow: right\nG:none . . . R");
        for (var request = 0; request < 5; request++)
            game.Manager.mFieldUI.CreateNewBlockData(2);

        var head = game.CellAt(1, 0);
        var slots = head.Queue.Select(block => (block.miCellIdx, (block.Node.LocalPosition - head.Node.LocalPosition).X));
        Assert.Equal([(-1, -75f), (-2, -150f), (-3, -225f)], slots);

        // The nearest slot lies over another cell, whose block must still take the press.
        Assert.Same(game.BlockAt(0, 0).Node, game.World.Input.Pick(game.CellAt(0, 0).Node.ScreenPosition)?.Node);
    }

    [Fact]
    public void A_cascade_of_a_single_colour_ends()
    {
        using var game = TestGame.OnBoard("spawn: on\ncolors: R\n? ? ? ?\n? ? ? ?\n? ? ? ?");
        game.Cascade();

        Assert.Contains(game.Manager.mBlockDataList, block => block.mType != BlockType.RedBlock);
    }
}
