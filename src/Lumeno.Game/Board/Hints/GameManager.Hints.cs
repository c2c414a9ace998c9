namespace Lumeno.Game.Shell;

// The search for a move to suggest. A board without one is shuffled.
public sealed partial class GameManager
{
    /// <summary>
    /// After so many shuffles in a row the board waits, so that boosters and the pause popup can be reached.
    /// </summary>
    private const int MaxFruitlessShuffles = 10;

    private float mfElapseTime_ShowHint;
    private int fruitlessShuffles;

    /// <summary>This wait has had its search.</summary>
    public bool mbShowHintCheck { get; private set; }

    /// <summary>The hint's timer stands still, during a drag or while a booster is armed.</summary>
    public bool mbHintPause { get; set; }

    /// <summary>The cell that the hinted run is completed in.</summary>
    public int iHintMoveIndex { get; private set; }

    public static Direction CheckHintBlockMoveDir(int blockX, int blockY, int swapX, int swapY) =>
        blockX > swapX ? Direction.Left
        : blockX < swapX ? Direction.Right
        : blockY > swapY ? Direction.Up
        : blockY < swapY ? Direction.Down
        : Direction.None;

    /// <summary>
    /// A neighbour that the block in a cell makes a combination with; with <paramref name="bSBlock"/> only a line bomb
    /// or bomb.
    /// </summary>
    public static BlockData? IsExistBlockInAllSides(CellData cell, bool bSBlock)
    {
        foreach (var side in Directions.All)
        {
            if (cell.Neighbour(side) is { IsOpen: true, Block: { } other }
                && (bSBlock ? other.mSType.IsLineOrBomb() : Combinations.Of(cell.Block!, other) != SPangType.None))
            {
                return other;
            }
        }

        return null;
    }

    /// <summary>Stops the hint, and either pauses its timer or starts it afresh.</summary>
    public void HintClear(bool _mbHintPause)
    {
        if (mbShowHintCheck)
            mBlockDataList.ForEach(static block => block.DisableHint());
        mbShowHintCheck = false;
        mbHintPause = _mbHintPause;
        if (!mbHintPause)
            mfElapseTime_ShowHint = 0;
    }

    /// <summary>Makes the blocks of the best move wobble, and tells whether there is a move at all.</summary>
    public bool SearchHintBlock() =>
        mbShowHintCheck = HintRun(GetColorbombHintBlockList)
            || HintRun(GetBombPangHintBlockList)
            || HintRun(GetLinebombHintBlockList)
            || HintRun(GetHintBlockList)
            || HintPair(ofLinesAndBombs: false)
            || HintPair(ofLinesAndBombs: true);

    public List<BlockData>? GetColorbombHintBlockList(BlockData block) => FindPartners(block, HintPattern.ColorBomb);

    public List<BlockData>? GetBombPangHintBlockList(BlockData block) => FindPartners(block, HintPattern.Bomb);

    public List<BlockData>? GetLinebombHintBlockList(BlockData block) => FindPartners(block, HintPattern.Line);

    public List<BlockData>? GetHintBlockList(BlockData block) => FindPartners(block, HintPattern.Normal);

    private void CountTowardsHint()
    {
        if (mbShowHintCheck || mbHintPause)
            return;
        mfElapseTime_ShowHint += Time.Delta;
        if (mfElapseTime_ShowHint <= Constant.TIME_SHOWHINT_DELAY)
            return;

        if (SearchHintBlock())
        {
            fruitlessShuffles = 0;
        }
        else if (fruitlessShuffles < MaxFruitlessShuffles)
        {
            fruitlessShuffles++;
            mGameState = GameState.ShuffleWait;
            mFieldUI.ShowShuffle(true);
        }
        else
        {
            mbShowHintCheck = true;
        }
    }

    private bool HintRun(Func<BlockData, List<BlockData>?> findPartners)
    {
        foreach (var block in mBlockDataList)
        {
            if (block.Cell is not { IsOpen: true } || !block.mType.IsColor() || findPartners(block) is not { } run)
                continue;
            run.Add(block);
            run.ForEach(static member => member.EnableHint(Direction.None));
            return true;
        }

        return false;
    }

    private List<BlockData>? FindPartners(BlockData block, HintPattern[] family)
    {
        var from = block.Cell!;
        foreach (var pattern in family)
        {
            if (!pattern.Fits(from))
                continue;

            // A swap with a colour bomb fires it; that is hinted as a pair, unless there are five to line up.
            var target = from.Beside(pattern.Target)!;
            if (target.Block!.mSType == SBlockType.ColorBomb && family != HintPattern.ColorBomb)
                continue;

            iHintMoveIndex = target.miIdx;
            var partners = new List<BlockData>();
            foreach (var offset in pattern.Partners)
                partners.Add(from.Beside(offset)!.Block!);
            return partners;
        }

        return null;
    }

    private bool HintPair(bool ofLinesAndBombs)
    {
        foreach (var block in mBlockDataList)
        {
            var qualifies = ofLinesAndBombs ? block.mSType.IsLineOrBomb() : block.mSType == SBlockType.ColorBomb;
            if (!qualifies || block.Cell is not { IsOpen: true } cell)
                continue;
            if (IsExistBlockInAllSides(cell, ofLinesAndBombs) is not { } other)
                continue;
            block.EnableHint(block.DirectionTo(other.Cell!));
            other.EnableHint(other.DirectionTo(cell));
            return true;
        }

        return false;
    }
}
