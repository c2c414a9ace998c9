/*
 * Checks a resting board and describes each breach in a sentence, so an empty result means that
 * none was found. Broken gathers the blocks, cells and runs of the current sub-map, and the
 * counters and block pool of the whole game. It must be called while the game waits for input,
 * since blocks in motion and running counters would count as breaches. Empty cells and standing
 * runs are reported only once the sub-map has settled.
 */
using Lumeno.Playtest.Playing;
using static Lumeno.Game.Board.BlockData;

namespace Lumeno.Playtest.Hostile;

/// <summary>What must hold of any board whenever the game waits for input.</summary>
public static class BoardInvariants
{
    /// <param name="hasSettled">A turn has ended on this sub-map; until then its map may leave cells empty.</param>
    public static IEnumerable<string> Broken(GameManager game, bool hasSettled) =>
    [
        .. game.CurrentMap.Blocks.SelectMany(OfBlock),
        .. game.CurrentMap.Cells.SelectMany(cell => OfCell(cell, hasSettled)),
        .. hasSettled ? OfRuns(new BoardView(game)) : [],
        .. OfCounters(game),
        .. OfPool(game),
    ];

    private static IEnumerable<string> OfBlock(BlockData block)
    {
        var name = $"{block.mType} at {block.miCellIdx}";
        // A block without a cell has nothing further to be compared with.
        if (block.Cell is not { } cell)
            yield break;
        if (!block.IsStanding || block.isTombBlock)
            yield return $"{name} is still busy ({block.mState})";
        // The link must hold both ways: here the block's cell must point back at the block, and
        // OfCell tests the other direction.
        if (cell.Block != block)
            yield return $"{name} shares its cell";
        if (cell.mBType == TileType.None || !(cell.IsOpen || cell.HoldsItsBlock))
            yield return $"{name} lies in a cell that holds no block ({cell.mBType}, {cell.mFType})";

        // A hint or the last landing may still be rocking it.
        if (Vector2.Distance(block.Node.LocalPosition, cell.Node.LocalPosition) > Constant.CELL_WIDTH / 10f)
            yield return $"{name} stands off its cell";

        // Some codes load but name no block, and those have no picture.
        if ((block.mType.IsColor() || block.mType.IsObstacle() || block.mType == BlockType.Bomb01) && !IsSeen(block))
            yield return $"{name} cannot be seen";
    }

    /// <summary>
    /// A picture counts as seen at full alpha when the frame sprite runs, or when the base image
    /// runs and has a name.
    /// </summary>
    private static bool IsSeen(BlockData block) =>
        block.Node.Alpha == 1 && (block.mImgFrameSprite.IsRunning || block.mImgBase is { IsRunning: true, Name: not "" });

    private static IEnumerable<string> OfCell(CellData cell, bool hasSettled)
    {
        // Finds a cell that kept its block after the block moved to another cell or left the
        // sub-map's list.
        if (cell.Block is { } block && (block.Cell != cell || !cell.Map.Blocks.Contains(block)))
            yield return $"cell {cell.miIdx} holds a block that is elsewhere";
        if (hasSettled && cell.Block is null && IsReachedBySpawn(cell))
            yield return $"cell {cell.miIdx} is empty, though a spawn reaches it";
        // The chain is counted as the cells whose start index is this cell, and the queue may hold
        // at most one entry for each of them.
        if (cell.Queue.Count > cell.Map.Cells.Count(other => other.miStartIdx == cell.miIdx))
            yield return $"the queue of cell {cell.miIdx} is longer than its chain";
    }

    /// <summary>
    /// Walks from feeder to feeder until it meets a spawn head. A closed cell or a missing feeder
    /// ends the walk with false, so a cell below a blockage may stay empty.
    /// </summary>
    private static bool IsReachedBySpawn(CellData? cell) =>
        cell is { IsOpen: true } && (cell.miPrevIdx == CellData.SpawnHead || IsReachedBySpawn(cell.Feeder));

    /// <summary>
    /// Cells with ice in front are exempt, so a run through them is not reported there.
    /// </summary>
    private static IEnumerable<string> OfRuns(BoardView board) =>
        Cell.All.Where(cell => !board[cell].Front.IsIce() && board.IsInRun(cell))
            .Select(cell => $"a run stands at {cell}");

    /// <summary>
    /// One counter off zero is enough, but the message lists all four in a fixed order: "0, 0, 2,
    /// 0" means that two slides are still counted.
    /// </summary>
    private static IEnumerable<string> OfCounters(GameManager game) =>
        new[] { game.iSpecialPang, game.iColorBombPang, game.mTombBlockCnt, game.miDragMove } is var counters
        && counters.Any(count => count != 0)
            ? [$"the counters of blasts, colour bombs, slides and swaps are {string.Join(", ", counters)}"]
            : [];

    private static IEnumerable<string> OfPool(GameManager game)
    {
        // The pool serves all sub-maps, so blocks are gathered from each of them and not just from
        // the current one.
        var listed = game.mCellDataDicList.SelectMany(map => map.Blocks).ToList();
        var taken = game.mBlockDataRingBuffer.Where(block => block.mState != BlockState.None).ToHashSet();
        // The counts are compared as well as the sets, because a block listed twice leaves the
        // sets equal: a, b, b against a, b is 3 to 2.
        if (listed.Count != taken.Count || !taken.SetEquals(listed))
            yield return $"{taken.Count} blocks have left the pool, but the sub-maps list {listed.Count}";
    }
}
