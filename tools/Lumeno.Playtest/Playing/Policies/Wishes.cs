using static Lumeno.Game.Board.TileType;

namespace Lumeno.Playtest.Playing;

/// <summary>
/// The goals that the screen still shows as open, and what they make one hit on each thing worth. Clearing a block
/// that nobody asked for is worth about 1.
/// </summary>
internal sealed class Wishes
{
    private const float GoalHit = 10;
    private const float ColorHit = 4;
    private const float SpecialHit = 25;
    private const float ScoreHit = 2;
    private const float Nuisance = 2.5f;
    private const float Urgency = 4;

    private readonly List<Goal> open = [];

    public Wishes(GameManager game)
    {
        for (var slot = 0; slot < MapData.MissionSlots; slot++)
        {
            var (type, left) = (game.GetMissionType(slot), game.GetMissionRemainCount(slot));
            if (type != MissionType.None && left > 0)
                open.Add(new Goal(type, left, game.mCurMapData.miM_Value[slot]));
        }
    }

    /// <summary>The worth of one step towards a kind of goal: 0 if it is not open, and the more, the fewer are left.</summary>
    public float For(MissionType type, BlockType? of = null)
    {
        foreach (var goal in open)
        {
            if (goal.Type == type && (of is null || goal.Value == (int)of))
                return 1 + (Urgency / goal.Count);
        }

        return 0;
    }

    public float Hit(MissionType type, BlockType? of = null) => GoalHit * For(type, of);

    public float Block(BlockType block) => block switch
    {
        _ when block.IsColor() => (ColorHit * For(MissionType.Block, block)) + (ScoreHit * For(MissionType.Score)),
        _ when block.IsPot() => Hit(MissionType.DisBlock),
        _ when block.IsColorPot() => Hit(MissionType.DisBlock) + Hit(MissionType.DisColor, block) + Hit(MissionType.Block, block),
        _ when block.IsLetter() => Hit(MissionType.Letter),
        BlockType.Compass => Hit(MissionType.Compass),

        // A marble goes dark again unless the next move finishes it.
        BlockType.Marble_On => 1.5f * Hit(MissionType.Marble),
        BlockType.Marble_Off => 0.6f * Hit(MissionType.Marble),
        _ => 0,
    };

    /// <summary>For a goal of special blocks, which counts them as they go off.</summary>
    public float Special(SBlockType special) => SpecialHit * special switch
    {
        SBlockType.VLine => For(MissionType.Block, BlockType.AllVLine),
        SBlockType.HLine => For(MissionType.Block, BlockType.AllHLine),
        SBlockType.Bomb => For(MissionType.Block, BlockType.AllBomb),
        SBlockType.ColorBomb => For(MissionType.Block, BlockType.ColorBomb),
        _ => 0,
    };

    public float Back(in Spot spot) => spot.Back switch
    {
        >= BSlateLv1 and <= BSlateLv3 => Hit(MissionType.bSlate),
        Multi01 => Hit(MissionType.Multi01),
        JewelDust_Lv1 or JewelDust_Lv2 when spot.HidesPainting => Hit(MissionType.Painting),
        _ => 0,
    };

    public float Jewel(in Spot spot) =>
        spot.Back == Normal && !spot.Front.IsPermanent() && !spot.Front.IsExtension() ? Hit(MissionType.JewelTile) : 0;

    /// <summary>A front tile for its own sake, and for that of what it covers.</summary>
    public float Front(in Spot spot) => spot.Front switch
    {
        Bag => Hit(MissionType.Bag),
        Torch_Off => Hit(MissionType.Torch),
        Torch_On => 0,
        var tile when tile.Locks() => Hit(GoalOf(tile)) + (0.7f * (Back(spot) + Jewel(spot) + Block(spot.Block))),
        _ => 0,
    };

    /// <summary>What is gained by wearing down something that is in the way, whatever the goals.</summary>
    public static float Hindrance(in Spot spot) => spot.Front switch
    {
        var tile when tile == Web || tile.IsExtension() => 2 * Nuisance,
        var tile when tile.Locks() => tile.IsPermanent() ? 0 : Nuisance,
        _ => spot.Block.IsObstacle() && spot.Block is not (BlockType.MarbleLv2_On or BlockType.MarbleLv2_Off) ? Nuisance : 1,
    };

    private static MissionType GoalOf(TileType front) => front switch
    {
        Web => MissionType.Web,
        _ when front.IsPlainSlate() || front.SlateColor() != BlockType.None => MissionType.fSlate,
        _ when front.IsIce() => MissionType.Ice,
        _ when front.IsPrison() => MissionType.Prison,
        _ when front.IsCave() => MissionType.Cave,
        _ when front.IsIronBox() => MissionType.IronBox,
        _ when front.IsGoldBox() => MissionType.GoldBar,
        _ when front.IsCrayonBox() => MissionType.Crayon,
        _ => MissionType.None,
    };
}
