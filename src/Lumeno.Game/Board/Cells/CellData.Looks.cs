using static Lumeno.Game.Board.TileType;

namespace Lumeno.Game.Board;

// How the tiles are drawn.
public sealed partial class CellData
{
    private const float BagOpenSeconds = 1;
    private const float ArrowDistance = 31;

    private Tween? bagClosing;

    /// <summary>Makes the cell look as its two tile codes say.</summary>
    public void UpdateData()
    {
        DrawFront();

        // An extension is not part of the board until it is revealed.
        var isHidden = mBType == None || mFType.IsExtension();
        mImgBack.Name = isHidden ? "" : "TileDefault";
        mImgBackTile.Name = isHidden ? "" : GameManager.GetTileSpriteNameByType(mBType);
        if (!isHidden && WarpMarker() is { } marker)
        {
            marker.Name = miNextIdx >= 0 && OutflowSide() == Direction.None ? "WarpIn" : "WarpOut";
            marker.Node.SetActive(true);
        }
    }

    public void SetOffAllSpecialSprite()
    {
        foreach (var arrow in (ReadOnlySpan<Sprite>)[mGoal_Up, mGoal_Down, mGoal_Left, mGoal_Right])
            arrow.Node.SetActive(false);
        mBag_Close.SetActive(false);
        mBag_Open.SetActive(false);
    }

    /// <summary>Mirrors the corners of a box and turns a rail its way.</summary>
    public void RotateTilesRequiredRotation()
    {
        mImgFrontTile.FlipX = mFType is GoldBar_UL or GoldBar_UL_9 or GoldBar_DL or Crayon_DL;
        mImgFrontTile.FlipY = mFType is GoldBar_UL or GoldBar_UL_9 or GoldBar_UR or Crayon_UR;
        mImgBackTile.Node.Rotation = mBType switch
        {
            Conveyor_Left or Conveyor_Right or Conveyor_LeftUp or Conveyor_DownRight => 90,
            Conveyor_RightUp or Conveyor_DownLeft => 180,
            Conveyor_RightDown or Conveyor_UpLeft => 270,
            _ => 0,
        };
    }

    /// <summary>Shows the break effects of both tiles as they are now.</summary>
    public void ShowEffect()
    {
        EffectManager.Instance.AddPangEffect(mFType, Node.Position, EffectScale);
        EffectManager.Instance.AddPangEffect(mBType, Node.Position, EffectScale);
    }

    private void DrawFront()
    {
        var isBagOpen = bagClosing is { IsRunning: true };
        mImgFrontTile.Name = mFType.IsIronBox() ? "" : GameManager.GetTileSpriteNameByType(mFType);
        mIronBox_Lv1.SetActive(mFType == IronBox_Lv1);
        mIronBox_Lv2.SetActive(mFType == IronBox_Lv2);
        mBag_Close.SetActive(mFType == Bag && !isBagOpen);
        mBag_Open.SetActive(mFType == Bag && isBagOpen);
        mTorchSpriteAni.SetActive(mFType == Torch_On);
        m_imgCaveObj.SetActive(mFType.IsCave());
        PrisonObj.SetActive(mFType.IsPrison());
        if (mFType.IsPrison())
            PrisonFront.Name = mFType == PrisonLv1 ? "Prison_Lv1" : "Prison_Lv2";
    }

    private void OpenBag()
    {
        bagClosing?.Cancel();
        bagClosing = Tween.After(Node, BagOpenSeconds, DrawFront);
    }

    /// <summary>
    /// Points where the cell's content goes when that is not simply down: along a rail, or with the flow.
    /// </summary>
    private void DrawArrow()
    {
        var isRail = GameManager.IsConveyerCell(mBType);
        var side = isRail ? mBType.RailExit() : OutflowSide();
        var isOddFlow = side is not (Direction.None or Direction.Down) && IsPresent(Downstream);
        var isShown = IsPresent(this) && (isRail || isOddFlow);
        var arrow = Node.Get<Sprite>("Arrow");
        arrow.Node.SetActive(isShown);
        if (!isShown)
            return;

        // The rail's arrow is drawn pointing up, the flow's pointing down.
        var heading = side.OnScreen();
        arrow.Name = isRail ? "RailArrow" : "FlowArrow";
        arrow.Depth = isRail ? BoardDepth.Marker : BoardDepth.BehindBlock;
        arrow.Node.LocalPosition = heading * ArrowDistance;
        arrow.Node.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) + (isRail ? -90 : 90);
    }

    /// <summary>The side that the flow leaves by; none where it ends or jumps.</summary>
    private Direction OutflowSide()
    {
        foreach (var side in Directions.All)
        {
            if (GameManager.GetIdx(miX + side.Step().X, miY + side.Step().Y) == miNextIdx)
                return side;
        }

        return Direction.None;
    }

    private Sprite? WarpMarker() => mBType switch
    {
        Warp_Up => mWarp_Up,
        Warp_Down => mWarp_Down,
        Warp_Left => mWarp_Left,
        Warp_Right => mWarp_Right,
        _ => null,
    };
}
