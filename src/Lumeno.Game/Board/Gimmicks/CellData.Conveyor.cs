namespace Lumeno.Game.Board;

// A cell's part in a conveyor pass. Only the picture of a front tile travels; the tile changes cells at the end.
public sealed partial class CellData
{
    private Node? travellingPicture;

    /// <summary>The front tile that the running pass delivers here.</summary>
    public TileType mConveyerFType { get; private set; }

    /// <summary>The cell that this rail leads into; nothing at the board's edge, or when this is no rail.</summary>
    public CellData? RailExit => GameManager.IsConveyerCell(mBType) ? Neighbour(mBType.RailExit()) : null;

    public bool HasLoad => Block is not null || mFType != TileType.None;

    /// <summary>A corner of a box or a hidden cell is part of the board, and cannot ride.</summary>
    public bool IsFixed => mFType.IsGoldBox() || mFType.IsCrayonBox() || mFType.IsExtension();

    public void SendFrontTile(CellData to)
    {
        to.mConveyerFType = mFType;
        if (mFType == TileType.None)
            return;
        mTorchSpriteAni.SetActive(false);
        travellingPicture = mFType switch
        {
            TileType.PrisonLv1 or TileType.PrisonLv2 => PrisonObj,
            TileType.Cave_Close or TileType.Cave_Open => m_imgCaveObj,
            TileType.IronBox_Lv1 => mIronBox_Lv1,
            TileType.IronBox_Lv2 => mIronBox_Lv2,
            TileType.Bag => mBag_Close.Parent!,
            _ => mImgFrontTile.Node,
        };
        Tween.Move(travellingPicture, to.ImgFrontTIleWorldPos, Constant.CONVEYOR_MOVE_SPEED);
    }

    public void TakeDelivery()
    {
        travellingPicture?.LocalPosition = ImgFrontTIleLocalPos;
        travellingPicture = null;
        (mFType, mConveyerFType) = (mConveyerFType, TileType.None);
        PlaceCaveDoor();
        UpdateData();
        isEmptyCell = false;
        if (!HasLoad)
            RequestRefill();
    }
}
