/*
 * Runs a matching pass on the sub-map in play. CheckMatch copies the matchable types into a flat
 * grid, lets the matcher find the runs, spreads jewel tiles along them and then resolves the
 * matched cells column by column. Resolve turns a block into a special one, sends it into the one
 * forming in its run, or kills it. The matcher keeps its result until the next pass overwrites it,
 * and GetTargetTransform reads from that.
 */
namespace Lumeno.Game.Shell;

// A matching pass: what becomes of the blocks in the runs.
public sealed partial class GameManager
{
    private const int BlocksPerMatchCue = 3;

    private readonly Matcher matcher = new();
    private int iNormalPangSoundCnt;

    /// <summary>The passes so far in this stage.</summary>
    public int miCheckMatchCount { get; private set; }

    public void CheckMatch()
    {
        // Counted even when nothing matches, so the number identifies this pass and a block's
        // miProtectCount stops applying at the next one.
        miCheckMatchCount++;
        var map = CurrentMap;
        Span<BlockType> grid = stackalloc BlockType[SubMap.CellCount];
        for (var i = 0; i < grid.Length; i++)
            grid[i] = MatchingType(map[i]);
        if (!matcher.Find(grid, (miMovedIdx1, miMovedIdx2)))
            return;

        if (HasMission(MissionType.JewelTile))
        {
            foreach (var run in matcher.mXMatchList.Concat(matcher.mYMatchList))
                SpreadJewelTilesAlong(run);
        }

        for (var x = 0; x < Constant.CELL_X; x++)
        {
            for (var y = 0; y < Constant.CELL_Y; y++)
            {
                // The block is read from the cell again, since resolving an earlier cell can
                // change the board after the grid was taken. The upper bound on mType drops
                // matched compasses.
                if (matcher.maMatch[x, y].IsMatched && map.At(x, y)!.Block is { mType: <= BlockType.Bomb01 } block)
                    Resolve(block, x, y);
            }
        }
    }

    /// <summary>The cell where the special block of a run through a cell forms, in the latest pass.</summary>
    public CellData? GetTargetTransform(int iX, int iY) => GetCellData(matcher.TargetOf(iX, iY));

    /// <summary>Bars do not stop a match, but ice does. Compasses line up, though nothing comes of it.</summary>
    private static BlockType MatchingType(CellData cell) =>
        cell.Block is { IsStanding: true } block
        && (block.mType.IsColor() || block.mType == BlockType.Compass)
        && !IsBlindCell(cell)
            ? block.mType
            : BlockType.None;

    private void Resolve(BlockData block, int x, int y)
    {
        if (matcher.maMatch[x, y].Forms is var kind and not SBlockType.None)
        {
            // A block that is already a line or a bomb fires its old power before it converts. Any
            // other block splashes its neighbours here, because it does not pass through Death.
            if (block.mSType.IsLine())
                block.LinePang();
            else if (block.mSType == SBlockType.Bomb)
                block.BombPang();
            else
                SplashCheck(block.miCellIdx, block);
            block.miProtectCount = miCheckMatchCount;
            block.ChangeBlockSType(kind);
        }
        else if (GetTargetTransform(x, y) is { Block: { } forming })
        {
            // The forming block may not have had its own turn yet. In a row of four at columns 2
            // to 5 with the swapped cell at 4, columns 2 and 3 are absorbed before column 4 is
            // told what to become.
            forming.Absorb(block);
        }
        else
        {
            // The counter carries over between passes and wraps 1, 2, 0, so the third plain death
            // plays the cue and a simple run of three sounds once.
            iNormalPangSoundCnt = (iNormalPangSoundCnt + 1) % BlocksPerMatchCue;
            if (iNormalPangSoundCnt == 0)
                SoundManager.Play(eSoundType.Matching_Normal);
            block.Death(bEffect: true, bSplash: true);
        }
    }

    private void SpreadJewelTilesAlong(MatchList run)
    {
        var cells = Enumerable.Range(0, run.iCount).Select(entry => CurrentMap[run.CellIndex(entry)]).ToArray();
        // A run spreads tiles only if at least one of its cells already has one.
        if (!cells.Any(cell => cell.mBType == TileType.JewelTile))
            return;
        foreach (var cell in cells)
        {
            if (SpreadJewelTile(cell))
                SoundManager.Play(eSoundType.Pang_JewelTile);
        }
    }
}
