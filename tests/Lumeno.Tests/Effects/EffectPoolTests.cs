namespace Lumeno.Tests.Effects;

public class EffectPoolTests
{
    [Fact]
    public void The_title_fills_every_pool_once_also_when_effects_are_asked_for_early()
    {
        using var game = TestGame.AtTitle();
        var (manager, effects) = (game.Manager, EffectManager.Instance);
        Assert.NotNull(effects.AddPangEffect(EffectType.jeweltile_particle, Vector2.Zero, 0.1f, 0));
        effects.TakeBeam();
        effects.TakeMissionItem();
        effects.Init();
        game.Run(3.5f);

        Assert.Equal(Enum.GetValues<EffectType>()[..^1], EffectKinds.All.Select(kind => kind.Type));
        Assert.Equal([270, 292, 81, 1163, 81], manager.mPoolList.Children.Select(holder => holder.Children.Count));
        Assert.True(manager.mbPreLoadBlockComplete);
    }

    [Fact]
    public void Every_effect_has_the_size_of_a_cell_or_a_few_at_the_scale_that_its_callers_use()
    {
        using var game = TestGame.AtTitle();
        game.Focus.SetActive(false);
        var picture = new DrawList();
        foreach (var kind in EffectKinds.All.Select(kind => kind.Type))
        {
            var (parent, child) = kind switch
            {
                EffectType.Bomb_Blast => (800, 0),
                EffectType.BombBomb_Blast => (1600, 0),
                EffectType.jeweltile_particle => (0.1f, 0),
                EffectType.GoldBox_particle or EffectType.Crayon_box_particle => (0, 0.2f),
                EffectType.ColorBombSpriteAni => (4, 4),
                EffectType.IdleTwinkle or EffectType.ColorBomb_AfterParticle or EffectType.Boost_1
                    or (>= EffectType.MuzzleFireballBlue and <= EffectType.ExplosionFireballBlue) => (1f, 0f),
                _ => (0, 0.1f),
            };
            EffectManager.Instance.OffAllEffect();
            EffectManager.Instance.AddPangEffect(kind, Vector2.Zero, parent, child);
            game.Run(0.1f);
            picture.Fill(game.World);

            var widest = picture.Quads.ToArray().Max(quad => Vector2.Distance(quad.TopLeft, quad.TopRight));
            Assert.True(widest is > 50 and < 1200, $"{kind} is {widest} wide.");
        }
    }

    [Fact]
    public void The_oldest_copy_is_reused_and_hides_on_game_time()
    {
        using var game = TestGame.AtTitle();
        game.Run(1);
        var shown = Enumerable.Range(0, 12)
            .Select(_ => EffectManager.Instance.AddPangEffect(TileType.BlindLv3, Vector2.One, 0.1f)!).ToList();
        Assert.Equal((11, shown[0]), (shown.Distinct().Count(), shown[11]));

        game.World.Time.Scale = 0;
        game.Run(2);
        Assert.True(shown[0].Node.IsActive);
        game.World.Time.Scale = 1;
        game.Run(shown[0].mf_HideTime + 0.02f);
        Assert.False(shown[0].Node.IsActive);
    }

    [Fact]
    public void A_blast_goes_a_second_after_its_first_showing_and_beams_are_handed_out_in_turn()
    {
        using var game = TestGame.AtTitle();
        var effects = EffectManager.Instance;
        effects.AddPangBombEffect(Vector2.Zero);
        var blasts = effects.EffectList[(int)EffectType.Bomb_Blast];
        var first = blasts.Single(blast => blast.ActiveSelf);
        game.Run(0.5f);
        for (var i = 0; i < blasts.GetCount(); i++)
            effects.AddPangBombEffect(Vector2.One);
        Assert.Equal(0, Vector2.Distance(Vector2.One, first.Position), 0.0001);

        game.Run(0.45f);
        Assert.Equal(blasts.GetCount(), blasts.Count(blast => blast.ActiveSelf));
        game.Run(0.1f);
        Assert.Equal(blasts.GetCount() - 1, blasts.Count(blast => blast.ActiveSelf));
        Assert.False(first.ActiveSelf);

        var beams = Enumerable.Range(0, 82).Select(_ => effects.TakeBeam()).ToList();
        Assert.Equal((81, beams[0]), (effects.ColorBombBeamList.GetCount(), beams[81]));
    }

    [Fact]
    public void Every_name_that_is_looked_up_is_a_sprite_or_empty()
    {
        var blocks = Enum.GetValues<BlockType>();
        string[] names =
        [
            .. blocks.SelectMany(_ => Enum.GetValues<SBlockType>(), GameManager.GetBlockSpriteNameByType),
            .. blocks.Select(GameManager.GetCrayonSpriteName),
            .. blocks.Select(GameManager.GetBlockNameByType),
            .. Enum.GetValues<TileType>().Select(GameManager.GetTileSpriteNameByType),
            .. Enum.GetValues<MissionType>().Select(GameManager.GetMissionIconByMissionType),
        ];
        Assert.All(names.Where(name => name != ""), name => GameSetup.Content.Sprite(name));
    }

    [Fact]
    public void Families_that_go_by_colour_keep_their_colours()
    {
        foreach (var color in new[] { "Red", "Orange", "Yellow", "Green", "Blue", "Purple" })
        {
            var (block, pot) = (Enum.Parse<BlockType>($"{color}Block"), Enum.Parse<BlockType>($"DisColor_{color}"));
            var slate = Enum.Parse<TileType>($"FSlate_{color}_Lv2");
            Assert.Equal($"{color}Frame", GameManager.GetBlockSpriteNameByType(block, SBlockType.Bomb));
            Assert.Equal($"DisBlock_{color}", GameManager.GetBlockSpriteNameByType(pot, SBlockType.VLine));
            Assert.Equal($"{slate}", GameManager.GetTileSpriteNameByType(slate));
            Assert.Equal($"{color}Block", $"{GameManager.GetEffectTypeByBlockType(block)}");
            Assert.Equal($"Pot_{color}", $"{GameManager.GetEffectTypeByBlockType(pot)}");
            Assert.Equal($"FSlate_{color}", $"{GameManager.GetEffectTypeByTileType(slate)}");

            using var game = EffectStage.Still($"{color[0]}| {color[0]}-");
            Assert.StartsWith($"{color}_VLine", game.BlockAt(0, 0).mImgFrameSprite.Name);
            Assert.StartsWith($"{color}_HLine", game.BlockAt(1, 0).mImgFrameSprite.Name);
        }
    }
}
