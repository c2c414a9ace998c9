namespace Lumeno.Game.Board;

/// <summary>
/// One cell of a sub-map: its two tile layers, its links along the flow and the block that stands in it.
/// </summary>
public sealed partial class CellData : Component
{
    /// <summary>A feeder index: nothing flows in, and new blocks enter the board here.</summary>
    public const int SpawnHead = -1;

    /// <summary>A feeder or head index: the chain begins without a spawn.</summary>
    public const int NoSpawn = -2;

    /// <summary>A next index: the chain ends here.</summary>
    public const int NoOutflow = -1;

    public int miNo { get; private set; }

    public int miIdx { get; private set; }

    public int miX { get; private set; }

    public int miY { get; private set; }

    /// <summary>The head of the cell's chain, or <see cref="NoSpawn"/>.</summary>
    public int miStartIdx { get; set; }

    /// <summary>The cell that feeds this one, <see cref="SpawnHead"/> or <see cref="NoSpawn"/>.</summary>
    public int miPrevIdx { get; set; }

    public int miNextIdx { get; set; }

    /// <summary>
    /// This spawn head copies its refills from the previous sub-map, next from cell <see cref="miLinkIdx"/>.
    /// </summary>
    public bool mbMapLink { get; set; }

    public int miLinkIdx { get; set; }

    /// <summary>A chain starts here without a spawn.</summary>
    public bool mbNoCreate { get; set; }

    public int miWarpIndex { get; private set; }

    public TileType mBType { get; set; }

    public TileType mFType { get; set; }

    /// <summary>Artifacts leave the board here.</summary>
    public bool mbArtifactEnd { get; private set; }

    /// <summary>The cell lost its block and has not yet asked for another.</summary>
    public bool isEmptyCell { get; set; }

    public SubMap Map { get; private set; } = null!;

    /// <summary>The block that owns the cell: from the moment it sets out for it until, dead, it is removed.</summary>
    public BlockData? Block { get; internal set; }

    /// <summary>The blocks that wait to enter through this spawn head, nearest first.</summary>
    public List<BlockData> Queue => field ??= [];

    public CellData? Downstream => Map.At(miNextIdx);

    public CellData? Feeder => Map.At(miPrevIdx);

    /// <summary>Blocks can pass: there is a floor, and no front tile locks it.</summary>
    public bool IsOpen => mBType != TileType.None && !mFType.Locks();

    /// <summary>Ice or bars keep the block where it is.</summary>
    public bool HoldsItsBlock => mFType.IsIce() || mFType.IsPrison();

    private GameManager Game { get; set; } = null!;

    public CellData? Neighbour(Direction side) => Beside(side.Step());

    public CellData? Beside((int X, int Y) offset) => Map.At(miX + offset.X, miY + offset.Y);

    /// <summary>Sets the cell up from its codes in the cell file.</summary>
    /// <param name="NextIndex">
    /// The cell it flows into, perhaps after "x_" (no spawn) or "N_" (refills copy cell N of the previous sub-map).
    /// </param>
    public void SetData(
        int iNo, int iIndex, string NextIndex, int iX, int iY, TileType backTile, TileType frontTile, int iWarp)
    {
        (miNo, miIdx, miX, miY) = (iNo, iIndex, iX, iY);
        (mBType, mFType, miWarpIndex) = (backTile, frontTile, iWarp);
        Map = Game.mCellDataDicList[iNo];
        ReadFlow(NextIndex);

        Node.Name = $"Cell_{iX}x{iY}";
        Node.Get<Collider>().Enabled = backTile != TileType.None;
        SetUpBox();
        PlaceCaveDoor();
        SetOffAllSpecialSprite();
        RotateTilesRequiredRotation();
        UpdateData();
    }

    private void ReadFlow(string text)
    {
        if (text.Split('_') is [var source, var next])
        {
            text = next;
            mbNoCreate = source == "x";
            mbMapLink = !mbNoCreate;
            miLinkIdx = mbMapLink ? CellCodes.Number(source) : 0;
            miPrevIdx = mbMapLink ? SpawnHead : NoSpawn;
        }

        miNextIdx = CellCodes.Number(text);
    }
}
