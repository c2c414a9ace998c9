/*
 * Checks what single hits do to a cell, from its front layer through its block to its floor. The
 * main test walks a cell through a written series of states, with one call for each step, chosen
 * by `Hit`. The other two cover a match that a prison holds back and the short time in which a
 * newly opened cell ignores hits.
 */
namespace Lumeno.Tests.Game.Board;

public class DamageTests
{
    /// <summary>
    /// Selects the call to make: a red block's splash on its neighbours, a hit on the front by a
    /// blast or by a booster, or the death of the block in the cell.
    /// </summary>
    public enum Hit
    {
        RedSplash,
        Blast,
        Booster,
        OnBlock,
    }

    // The cell as it stands before the first hit and after each one.
    [Theory]
    [InlineData(Hit.RedSplash, "FSlateLv4 FSlateLv3 FSlateLv2 FSlateLv1 .")]
    [InlineData(Hit.RedSplash, "FSlate_Red_Lv2 FSlate_Red .")]
    [InlineData(Hit.RedSplash, "FSlate_Blue FSlate_Blue")]
    [InlineData(Hit.Blast, "FSlate_Purple_Lv2 FSlate_Purple .")]
    [InlineData(Hit.RedSplash, "G/BlindLv4 G/BlindLv3 G/BlindLv2 G/BlindLv1 G G")]
    [InlineData(Hit.RedSplash, "Compass/BlindLv1 .")]
    [InlineData(Hit.RedSplash, "DisBLv01/BlindLv1 DisBLv01 .")]
    [InlineData(Hit.RedSplash, "G/PrisonLv1 G/PrisonLv1")]
    [InlineData(Hit.OnBlock, "G/BSlateLv1/PrisonLv2 G/BSlateLv1/PrisonLv1 G/BSlateLv1 .")]
    [InlineData(Hit.RedSplash, "Web .")]
    [InlineData(Hit.RedSplash, "Bag Bag")]
    [InlineData(Hit.RedSplash, "Torch_Off Torch_On Torch_On")]
    [InlineData(Hit.RedSplash, "Cave_Open .")]
    [InlineData(Hit.Blast, "Cave_Close Cave_Close")]
    [InlineData(Hit.Booster, "Cave_Close .")]
    [InlineData(Hit.RedSplash, "IronBox_Lv1 IronBox_Lv1")]
    [InlineData(Hit.Blast, "IronBox_Lv2 IronBox_Lv1 .")]
    [InlineData(Hit.RedSplash, "MapExtend_Right .")]
    [InlineData(Hit.RedSplash, "MapExtend_Left MapExtend_Left")]
    [InlineData(Hit.Booster, "MapExtend_Right MapExtend_Right")]
    [InlineData(Hit.Blast, "GoldBar_DR GoldBar_DR")]
    [InlineData(Hit.RedSplash, "DisBLv04 DisBLv03 DisBLv02 DisBLv01 .")]
    [InlineData(Hit.RedSplash, "DisColor_Red .")]
    [InlineData(Hit.RedSplash, "DisColor_Blue DisColor_Blue")]
    [InlineData(Hit.RedSplash, "Marble_Off Marble_On .")]
    [InlineData(Hit.RedSplash, "MarbleLv2_On MarbleLv2_On")]
    [InlineData(Hit.RedSplash, "Letter_Lock Letter_Unlock .")]
    [InlineData(Hit.RedSplash, "Compass Compass")]
    [InlineData(Hit.OnBlock, "G/BSlateLv3 BSlateLv2")]
    [InlineData(Hit.OnBlock, "G/JewelDust_Lv2 JewelDust_Lv1")]
    [InlineData(Hit.OnBlock, "G/Multi01 .")]
    [InlineData(Hit.OnBlock, "G/JewelTile JewelTile")]
    [InlineData(Hit.OnBlock, "DisBLv01/BSlateLv1 BSlateLv1")]
    [InlineData(Hit.OnBlock, "DisColor_Red/BSlateLv1 .")]
    public void Each_hit_takes_a_cell_one_step_on(Hit hit, string steps)
    {
        // The first state is laid out on the board and each later one is expected after one more
        // hit. A state that is repeated, as in "Bag Bag", means that the hit must change nothing,
        // and "." is an empty cell.
        var states = steps.Split(' ');
        // The red block in cell 0 is the source of the splash; the cell under test lies to its
        // right.
        using var game = TestGame.OnBoard("R " + states[0]);
        var cell = game.CellAt(1, 0);
        foreach (var state in states.Skip(1))
        {
            if (hit == Hit.RedSplash)
                game.Manager.SplashCheck(0, game.BlockAt(0, 0));
            else if (hit == Hit.OnBlock)
                cell.Block!.Death(bEffect: true, bSplash: false);
            else
                cell.FrontDeath(isSBlock: true, isBoost: hit == Hit.Booster, BlockType.None);
            // Plays each hit out before the next one, since a cell that has just opened ignores
            // hits for a while.
            game.Cascade().AssertBoard("R " + state);
        }
    }

    [Fact]
    public void A_prisoner_survives_its_match_and_scores_twice()
    {
        using var game = TestGame.OnBoard("R R/PrisonLv2 R");
        // The prison loses one level and keeps its block, while the two free red blocks go.
        game.Cascade().AssertBoard(". R/PrisonLv1 .");

        Assert.Equal(40, game.Manager.miTargetScore);
    }

    [Fact]
    public void A_cell_that_has_just_opened_ignores_hits_from_the_next_frame_until_its_wait_is_over()
    {
        using var game = TestGame.OnBoard("BSlateLv3/FSlateLv1");
        var cell = game.CellAt(0, 0);
        // Breaks the front slate, which opens the cell and starts its wait.
        cell.TouchFront();
        // The frames add up. A hit in the same frame still counts and takes level 3 to 2; those
        // after 1 and 17 frames are ignored; the one after 20 frames takes 2 to 1. The board is
        // compared without a cascade, which would play the wait out.
        foreach (var (frames, floor) in new[] { (0, "BSlateLv2"), (1, "BSlateLv2"), (16, "BSlateLv2"), (3, "BSlateLv1") })
        {
            game.Step(frames);
            cell.BackDeath();
            game.AssertBoard(floor);
        }
    }
}
