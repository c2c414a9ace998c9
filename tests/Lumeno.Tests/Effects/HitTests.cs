/*
 * Checks which cells an effect breaks, spares or covers with jewel tiles, by comparing boards
 * written as text. Each test builds a board through `EffectStage`, on which nothing falls, sets
 * off a shot, a swipe or a booster, and lets `AssertEndsAs` settle the turn and compare. State
 * that the text can't show, such as debris, sprites and item counts, is read from the managers and
 * blocks directly.
 */
using static Lumeno.Tests.Effects.EffectStage;

namespace Lumeno.Tests.Effects;

public class HitTests
{
    /// <summary>
    /// In the first row the line bomb clears itself and the blue block, passes over the colour
    /// bomb, the compass and the artifact, and takes BlindLv2 down to BlindLv1 while the green
    /// block under it stays.
    /// </summary>
    [Theory]
    [InlineData("R- @ Compass Artifact G/BlindLv2 B", ". @ Compass Artifact G/BlindLv1 .")]
    [InlineData("R- BSlateLv3 G/BSlateLv3 G/BSlateLv1/PrisonLv2", ". BSlateLv2 BSlateLv1 G/BSlateLv1/PrisonLv1")]
    [InlineData("R- IronBox_Lv2 Cave_Close", ". IronBox_Lv1 Cave_Close")]
    [InlineData("R* Compass @ G", ". . @ G")]
    [InlineData("R* BSlateLv3 Artifact_B", ". BSlateLv3 Artifact_B")]
    [InlineData("R* IronBox_Lv1 G/BlindLv1", ". . G")]
    [InlineData("G/PrisonLv2 B", "G/PrisonLv1 B")]
    [InlineData("Cave_Close B", ". B")]
    [InlineData("BSlateLv1 B", "BSlateLv1 B")]
    [InlineData("@ FSlateLv1 . G", ". FSlateLv1 . .")]
    public void A_shot_at_the_first_cell_and_what_it_fires_spare_and_break_what_they_should(string before, string after)
    {
        using var game = Still(before).Shoot(0, 0);
        game.AssertEndsAs(after);
    }

    [Theory]
    [InlineData("Cave_Open", 1)]
    [InlineData("Cave_Close", 0)]
    public void Only_an_open_cave_bursts_into_debris_when_the_cannon_breaks_it(string cave, int bursts)
    {
        // Both caves end as an empty cell, so the board alone can't tell them apart; the debris
        // counted one frame after the shot does.
        using var game = Still($"{cave} B").Shoot(0, 0);
        game.Step();
        Assert.Equal(bursts, EffectManager.Instance.EffectList[(int)EffectType.Cave].Count(debris => debris.ActiveSelf));
        game.AssertEndsAs(". B");
    }

    /// <summary>
    /// In the last row the swipe puts the red block in cell 0 and the colour bomb in cell 1, so
    /// tiles appear in cells 0, 3 and 4, where red blocks died, and not under the bomb.
    /// </summary>
    [Theory]
    [InlineData("@ R G R/BlindLv2 B R FSlateLv1", ". . G R/BlindLv1 B . .")]
    [InlineData("@ @ G Artifact @ G/BlindLv2 IronBox_Lv1 Compass", ". . . Artifact @ G/BlindLv1 IronBox_Lv1 .")]
    [InlineData("@ R G R/JewelTile R", "JewelTile . G JewelTile JewelTile")]
    public void Colour_bombs_spare_break_and_spread_what_they_should(string before, string after)
    {
        using var game = Still(before).Combine(0, 0, Direction.Right);
        game.AssertEndsAs(after);
    }

    /// <summary>
    /// The two bomb rows show a reach of two cells: a tile in cell 2 spreads over cells 0 to 2,
    /// while one in cell 3 is not reached and nothing spreads.
    /// </summary>
    [Theory]
    [InlineData("JewelTile", "R- G/JewelTile . Bag", "JewelTile JewelTile JewelTile Bag")]
    [InlineData("JewelTile", "R* G B/JewelTile G", "JewelTile JewelTile JewelTile G")]
    [InlineData("JewelTile", "R* G B G/JewelTile", ". . . G/JewelTile")]
    [InlineData("Score 9999", "R- G/JewelTile B", ". JewelTile .")]
    public void A_blast_spreads_the_jewel_tile_that_it_reaches_when_a_goal_asks_for_them(string goal, string before, string after)
    {
        using var game = Still($"goals: {goal}\n{before}\n#\n#\nY").Shoot(0, 0);
        game.AssertEndsAs(after);
    }

    [Fact]
    public void The_carpet_opens_closed_caves_and_hits_its_crossing_twice()
    {
        // The carpet clears row 0 and column 1. Their crossing lies in both, so its blind falls
        // from level 3 to level 1.
        using var game = Still("Cave_Close G/BlindLv3 B\nY R Y").Carpet(1, 0);
        game.AssertEndsAs(". G/BlindLv1 .\nY . Y");
    }

    [Theory]
    [InlineData(true, ". .\nY .")]
    [InlineData(false, ". G|\nY B")]
    public void Lines_spare_line_bombs_only_while_the_finale_hands_them_out(bool isDone, string after)
    {
        using var game = Still("R- G|\nY B");
        // Must be set before the shot. When true, the line bomb that is hit fires too and takes
        // the blue block below it.
        game.Manager.mbChangeBlockDone = isDone;
        game.Shoot(0, 0).AssertEndsAs(after);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_booster_is_spent_in_the_place_of_a_move(int booster)
    {
        using var game = Full();
        // Each method group is bound to `game`, and its place in the array equals the item slot
        // that the booster uses.
        Func<int, int, TestGame>[] boosters = [game.Shoot, game.Carpet, game.Rainbow];
        boosters[booster](4, 4).Settle();
        Assert.Equal((2, 20), (game.Manager.GetItemNum(booster), game.Manager.miMoveCount));
    }

    [Fact]
    public void A_colour_bomb_that_ice_saves_from_the_booster_is_still_a_colour_bomb()
    {
        using var game = Still("@/BlindLv2 G").Rainbow(0, 0);
        game.AssertEndsAs("@/BlindLv1 .");
        Assert.True(game.BlockAt(0, 0).mImgFrameSprite.Node.IsActive);
    }

    [Theory]
    [InlineData("R* G*/Empty")]
    [InlineData("R* G-/Empty")]
    public void A_carrier_that_its_own_cell_shields_gets_its_plain_look_back(string board)
    {
        // The swipe carries the red bomb into cell 1, where it outlives the effect as a plain red
        // block, so its picture and its scale must both be back to normal.
        using var game = Still(board).Combine(0, 0, Direction.Right);
        game.AssertEndsAs(". R/Empty");
        var carrier = game.BlockAt(1, 0);
        Assert.Equal(("Red", Vector2.One), (carrier.mImgBase.Name, carrier.Node.LocalScale));
    }

    [Fact]
    public void A_bomb_that_becomes_the_new_special_block_never_vanishes()
    {
        using var game = Still("R R G R\nB Y R* O").Combine(2, 1, Direction.Up);
        // Held from before the effect ends, so that the last check is on the bomb itself turned
        // into a vertical line, not on a block that replaced it.
        var formed = game.BlockAt(2, 0);
        game.RunUntil(() => game.Manager.iSpecialPang == 0);
        Assert.Equal((SBlockType.VLine, "RedVertical"), (formed.mSType, formed.mImgBase.Name));
    }
}
