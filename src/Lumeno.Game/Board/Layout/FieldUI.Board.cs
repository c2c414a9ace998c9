/*
 * Turns the stage's map records into cells and blocks, and brings the first sub-map into view.
 * BindBoard must run first, since it finds the containers and start points that the building uses.
 * CreateCellBlockData then calls BuildSubMap for each record, applies the mission's extras, hooks
 * up the input and hides the other sub-maps. SettingCellOutLine works on the finished cells, so it
 * comes after.
 */
namespace Lumeno.Game.Screens;

// Builds the cells and the first blocks of every sub-map, each in its slot of a 3 × 3 layout.
public sealed partial class FieldUI
{
    private const int SlotsPerRow = 3;

    /// <summary>Moves so that the sub-map in play is in view.</summary>
    public Node mCenterObj { get; private set; } = null!;

    /// <summary>Where cell (0, 0) of each slot stands.</summary>
    public Node[] mStartPoint { get; private set; } = [];

    public Node mCenterListObj { get; private set; } = null!;

    public Node mCellListObj { get; private set; } = null!;

    public Node mBlockListObj { get; private set; } = null!;

    public bool IsConveyerStage { get; private set; }

    public void CreateCellBlockData()
    {
        var game = GameManager.Instance;
        foreach (var record in game.StageMaps)
            BuildSubMap(game, record);

        var maps = game.mCellDataDicList;
        // Looks through all sub-maps, whereas the goals and paintings below are set up in the
        // first one only.
        IsConveyerStage = maps.Exists(map => map.Cells.Any(cell => GameManager.IsConveyerCell(cell.mBType)));
        var wantsArtifacts = game.HasMission(MissionType.Artifact) || game.HasMission(MissionType.Artifact_B);
        foreach (var cell in maps[0].Cells)
        {
            if (cell.mBType == TileType.Goal && wantsArtifacts)
                cell.BecomeArtifactGoal();
            if (game.HasMission(MissionType.Painting))
                cell.SettingPaintingChild();
        }

        var board = Node.Find("Center/Block");
        // Comes after the building, when the cells and blocks already hang below this node.
        // Refills are hooked up one by one in CreateNewBlockData.
        SetChildBtnDrag(board);
        SetChildBtnPress(board);
        mCenterObj.LocalPosition = ViewOf(0);
        // Hidden sub-maps are inactive until Scroll shows them.
        for (var no = 1; no < maps.Count; no++)
            ShowSubMap(maps[no], opacity: 0);
    }

    public void SettingCellOutLine()
    {
        foreach (var cell in GameManager.Instance.mCellDataDicList.SelectMany(map => map.Cells))
        {
            if (cell.mBType != TileType.None)
                cell.SettingOutLine();
        }
    }

    /// <summary>The slot of a sub-map, from 0.</summary>
    private static int SlotOf(int subMap) => GameManager.Instance.mCurStageData.miWayPoint[subMap] - 1;

    private void BindBoard()
    {
        mCenterObj = Node.Find("Center");
        mCenterListObj = mCenterObj.Find("Block/List");
        mCellListObj = mCenterListObj.Find("CellList");
        mBlockListObj = mCenterListObj.Find("BlockList");
        var slots = Enumerable.Range(1, SlotsPerRow * SlotsPerRow);
        // The node names count from 1 and the array from 0, so slot 4 is StartPoint5.
        mStartPoint = [.. slots.Select(slot => Node.Find($"StartPoint/StartPoint{slot}"))];
    }

    private void BuildSubMap(GameManager game, MapData record)
    {
        // Read before the add, so the first record becomes sub-map 0. The map must be in the list
        // before the index passes below look it up by this number.
        var no = game.mCellDataDicList.Count;
        // Way points count from 1: way point 5 gives slot 4, the middle of the layout.
        var origin = mStartPoint[SlotOf(no)].LocalPosition;
        game.mCellDataDicList.Add(new SubMap(record));
        for (var index = 0; index < SubMap.CellCount; index++)
        {
            // Cells are numbered row by row, so index CELL_X is the first cell of row 1.
            var (y, x) = Math.DivRem(index, Constant.CELL_X);
            var codes = CellCodes.Read(record, index);
            var cell = World.Instantiate("Prefabs/UI/Cell", mCellListObj).Get<CellData>();
            // Rows count downwards while the node's y grows upwards, hence the minus.
            cell.Node.LocalPosition = origin + new Vector2(x * Constant.CELL_WIDTH, -y * Constant.CELL_HEIGHT);
            game.AddCellData(no, cell, index);
            cell.SetData(no, index, codes.Flow, x, y, codes.Back, codes.Front, codes.Warp);
            // Such a cell keeps its data but gets no block, and is not marked as asking for a
            // refill.
            if (!GameManager.IsPossibleBlockInCell(cell))
                continue;

            cell.isEmptyCell = codes.Block == BlockType.Empty;
            if (cell.isEmptyCell)
                continue;
            var block = TakeBlock(game);
            game.AddBlockData(no, index, block, codes.Block);
            block.StandOnCell();
        }

        // Needs every cell of the sub-map, as a feeder may have a higher index than the cell it
        // feeds. The start indices come second because they are found by following the feeders
        // upstream.
        game.SetAllCellPrevIndex(no);
        game.SetAllCellStartIndex(no);
    }

    private BlockData TakeBlock(GameManager game)
    {
        var block = game.GetBlockDataRingBuffer();
        block.Node.SetParent(mBlockListObj);
        return block;
    }
}
