/*
 * Sends a picture of a destroyed object from its place on the board to the icon of the goal it
 * counts for. CheckMissionBlockEffect finds the goal's slot and packs the flight into a
 * MissionBlockData; AddMissionBlockEffect takes an item from the EffectManager, dresses it and
 * sets it on its curve. AreItemsFlying tells whether any item is still active. No goal counter
 * changes here; the curve merely carries the slot index along.
 */
namespace Lumeno.Game.Shell;

// A destroyed object that a goal asks for flies to that goal's icon.
public sealed partial class GameManager
{
    private const float CrayonWidth = 50;

    private static readonly (TileType Type, string Path)[] PaintingPictures =
    [
        (TileType.Painting_1x2, "Painting/1x2"),
        (TileType.Painting_2x1, "Painting/2x1"),
        (TileType.Painting_2x2, "Painting/2x2"),
        (TileType.Painting_3x3, "Painting/3x3"),
    ];

    /// <summary>Reports a destroyed object. Nothing happens when no goal asks for it.</summary>
    /// <param name="blockType"><see cref="BlockType.None"/> for a tile.</param>
    /// <param name="position">Where it was, in world units.</param>
    /// <param name="iX">Its column.</param>
    public void CheckMissionBlockEffect(
        MissionType missionType, BlockType blockType, TileType paintType, Vector2 position, int iX)
    {
        // A crayon is looked up by its goal kind although it comes with a block type, which serves
        // to choose its sprite. Looked up by that type, a coloured crayon could land on a goal for
        // blocks of the same colour.
        var slot = blockType == BlockType.None || missionType == MissionType.Crayon
            ? GetMissionIndexByMissionType(missionType)
            : GetMissionIndexByBlockType(blockType);
        if (slot < 0)
            return;
        var goal = mFieldUI.GetGoalPositionByMissionIndex(slot);
        // Kept at None for everything but paintings, because FlyingSprite and the picture loop
        // treat any other value as a painting.
        var painting = missionType == MissionType.Painting ? paintType : TileType.None;
        // Integer division leaves a middle column out: with nine columns, 5 to 8 set the flag and
        // 4 does not.
        var swingsLeft = iX > Constant.CELL_X / 2;
        AddMissionBlockEffect(new(slot, missionType, blockType, painting, position, goal, swingsLeft));
    }

    /// <summary>The last slot that a destroyed block counts for, or -1.</summary>
    public int GetMissionIndexByBlockType(BlockType blockType) => blockType switch
    {
        BlockType.Compass => GetMissionIndexByMissionType(MissionType.Compass),
        BlockType.Artifact => GetMissionIndexByMissionType(MissionType.Artifact),
        BlockType.Artifact_B => GetMissionIndexByMissionType(MissionType.Artifact_B),
        _ when blockType == BlockType.DisBLv01 || blockType.IsColorPot() =>
            GetMissionIndexByMissionType(MissionType.DisBlock),
        _ when blockType.IsMarble() => GetMissionIndexByMissionType(MissionType.Marble),
        _ when blockType.IsLetter() => GetMissionIndexByMissionType(MissionType.Letter),
        _ when blockType.IsColor() =>
            Enumerable.Range(0, SlotCount).LastOrDefault(slot => GetMissionValue(slot) == blockType, -1),
        _ => -1,
    };

    public void AddMissionBlockEffect(MissionBlockData data)
    {
        // Once the whole stage is won nothing more takes off. A bag also stays put when its goal
        // is already met.
        if (mbAllBlockCreateCheck || (data.missionType_ == MissionType.Bag && IsMissionMet(data.missionIndex_)))
            return;

        // Position, scale, pictures, sprite and size are all set again, so nothing from an earlier
        // flight of the item can show.
        var item = EffectManager.Instance.TakeMissionItem();
        item.obj.SetActive(true);
        item.obj.Position = data.from_;
        item.obj.SetScale(1);
        // Goes through all four pictures so that those that do not fit are switched off. For
        // anything but a painting, that is all of them.
        foreach (var (type, path) in PaintingPictures)
            item.obj.Find(path).SetActive(type == data.painttype_);
        item.sprite.Name = FlyingSprite(data);
        var width = data.missionType_ == MissionType.Crayon ? CrayonWidth : Constant.CELL_WIDTH;
        item.sprite.Size = new Vector2(width, Constant.CELL_HEIGHT);

        // The three points are the start, a fixed control point shared by all flights, and the
        // goal's icon.
        var curve = item.bezier;
        (curve.P1, curve.P2, curve.P3) = (data.from_, Constant.MemQuestP1, data.dest_);
        (curve.MemMissionIndex, curve.bLeft) = (data.missionIndex_, data.isLeft);
        // Rewound before it plays, so a reused item shows its scaling from the start.
        item.tweenScale.ResetToBeginning();
        item.tweenScale.PlayForward();
    }

    /// <summary>
    /// The painting test must stay first, since arms are tried in order. Blocks get their plain
    /// sprite even if they were special, and kinds without a case of their own fly as their goal's
    /// icon.
    /// </summary>
    private static string FlyingSprite(MissionBlockData data) => data.missionType_ switch
    {
        _ when data.painttype_ != TileType.None => GetTileSpriteNameByType(data.painttype_),
        MissionType.Block or MissionType.DisColor => GetBlockSpriteNameByType(data.blocktype_, SBlockType.None),
        MissionType.Crayon => GetCrayonSpriteName(data.blocktype_),
        var other => GetMissionIconByMissionType(other),
    };

    /// <summary>
    /// An item counts as flying for as long as its object is active; an empty list gives false.
    /// </summary>
    private static bool AreItemsFlying()
    {
        foreach (var item in EffectManager.Instance.MissionBlockEffectList)
        {
            if (item.obj.ActiveSelf)
                return true;
        }

        return false;
    }

    /// <summary>One flight to a goal, between two world positions.</summary>
    public readonly record struct MissionBlockData(
        int missionIndex_,
        MissionType missionType_,
        BlockType blocktype_,
        TileType painttype_,
        Vector2 from_,
        Vector2 dest_,
        bool isLeft);
}
