using static Lumeno.Tests.Effects.EffectStage;

namespace Lumeno.Tests.Effects;

public class EffectLifeTests
{
    public static TheoryData<string> Effects => [.. Middle.Keys];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_in_mid_flight_ends_with_its_stage(string name)
    {
        using var game = Middle[name]();
        var manager = game.Manager;
        game.Run(0.2f);
        manager.ResetStage();
        manager.mFieldUI.StartStage();
        Assert.Empty(OnShow(game));

        // A leftover would hit the new board, or lower the counter of an effect that is not its own.
        (manager.iSpecialPang, manager.iColorBombPang) = (1, 1);
        manager.HintClear(true);
        game.Run(6);
        Assert.Equal((1, 1, 0), (manager.iSpecialPang, manager.iColorBombPang, manager.miTargetScore));
        Assert.Equal(81, manager.mBlockDataList.Count(block => block.IsAlive));
        Assert.Empty(OnShow(game));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_can_be_drawn_throughout_and_puts_all_its_pictures_away(string name)
    {
        using var game = Middle[name]();
        var picture = new DrawList();
        game.RunUntil(() =>
        {
            picture.Fill(game.World);
            return !game.Manager.IsEffectRunning && !OnShow(game).Any();
        }, patience: 10);
    }

    [Theory]
    [InlineData("R|", "R|", 17)]
    [InlineData("R|", "R*", 45)]
    [InlineData("R*", "R*", 25)]
    public void Without_a_free_blast_sprite_only_the_picture_is_lost(string dragged, string partner, int cleared)
    {
        using var game = Full((5, 4, dragged), (4, 4, partner));
        game.RunUntil(() => game.Manager.mbPreLoadBlockComplete);
        game.Manager.mfSpeed_BombPang = 60;
        foreach (var sprite in game.Manager.mPoolPangBlockList.ComponentsBelow<PangBlock>())
            sprite.RunBomb(game.BlockAt(0, 0));
        game.Manager.mfSpeed_BombPang = 0;

        Assert.Equal(cleared, game.Combine(5, 4, Direction.Left).Watch().DiedIn.Count);
        Assert.False(game.Manager.IsEffectRunning);
    }

    [Fact]
    public void A_line_charges_as_one_bare_sprite_and_then_flies_apart_with_trails_and_one_cue()
    {
        using var game = Middle["line"]();
        var start = game.CellAt(4, 4).Node.Position;
        game.Run(0.3f);
        Assert.False(Assert.Single(Sprites()).Find("Trail").IsActive);

        game.Run(0.55f);
        Assert.All(Sprites(), sprite => Assert.True(sprite.Find("Trail").IsActive));
        Assert.Equal([-0.895, 0.895], Sprites().Select(sprite => Math.Round(sprite.Position.X - start.X, 3)).Order());
        Assert.Equal(1, game.TimesHeard("Use_LineBomb"));

        IEnumerable<Node> Sprites() => game.Manager.mPoolPangBlockList.Children.Where(sprite => sprite.IsActive);
    }

    [Fact]
    public void Every_item_scores_and_is_counted_however_many_fly_at_once()
    {
        const int Items = 100;
        using var game = Still("goals: Bag 500\nR R G\nB Bag R");
        for (var i = 0; i < Items; i++)
            game.Manager.CheckMissionBlockEffect(MissionType.Bag, BlockType.None, TileType.None, Vector2.Zero, i % 9);
        var items = EffectManager.Instance.MissionBlockEffectList.Where(item => item.obj.IsActive).ToList();

        game.Run(1);
        var goal = game.Manager.mFieldUI.GetGoalPositionByMissionIndex(0);
        Assert.All(items, item => Assert.Equal(0, Vector2.Distance(goal, item.obj.Position), 0.0001));
        Assert.Equal(0, game.Manager.miTargetScore);

        game.Run(0.35f);
        Assert.Equal(Items * 20, game.Manager.miTargetScore);
        Assert.Contains(game.Focus.ComponentsBelow<Label>(), label => label is { Text: "400", IsRunning: true });
        Assert.Empty(OnShow(game));
    }

    [Fact]
    public void A_shake_moves_the_picture_for_a_moment_and_never_the_board()
    {
        using var game = Full();
        var (manager, board) = (game.Manager, game.Manager.mFieldUI.mCenterListObj);
        var rest = board.Position;
        SoundManager.Play(eSoundType.Use_Bomb);
        game.Step(5);
        manager.ShakeCamera(10, 1);
        game.Step();
        Assert.InRange(board.Get<Jolt>().Offset.Length(), 0.001f, 9.25f);
        Assert.Equal(rest, board.Position);

        game.Step(5);
        Assert.Equal((false, Vector2.Zero), (manager.IsShake, board.Get<Jolt>().Offset));
    }

    private static IEnumerable<Node> OnShow(TestGame game)
    {
        var field = game.Manager.mFieldUI;
        Node[] own = [field.MagicCarpet_H, field.MagicCarpet_V, field.ColorBomb02_WaitingEffect, field.ColorBomb02_AfterEffect];
        return game.Manager.mPoolList.Children.SelectMany(holder => holder.Children).Concat(own).Where(node => node.IsActive);
    }
}
