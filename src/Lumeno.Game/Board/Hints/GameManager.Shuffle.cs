namespace Lumeno.Game.Shell;

public sealed partial class GameManager
{
    private const int ShuffleExchanges = 500;
    private const float ShuffleJitterSeconds = 0.6f;
    private const float ShuffleMoveSeconds = 0.2f;

    /// <summary>
    /// Deals the free blocks out over their cells again. The result is not checked: it may hold runs, or no move.
    /// </summary>
    public void ShuffleBlock()
    {
        HintClear(false);
        var picked = PickShuffleBlock();
        if (picked.Count == 0)
            return;

        SoundManager.Play(eSoundType.Stage_Shuffle);
        picked.ForEach(static block => block.StartShakeBlockObj());
        var cells = picked.ConvertAll(static block => block.Cell!);
        for (var exchange = 0; exchange < ShuffleExchanges; exchange++)
        {
            var (a, b) = (World.Rules.Range(0, cells.Count), World.Rules.Range(0, cells.Count));
            (cells[a], cells[b]) = (cells[b], cells[a]);
        }

        Stage.After(ShuffleJitterSeconds, () =>
        {
            foreach (var (block, cell) in picked.Zip(cells))
            {
                block.StopShakeBlock();
                block.Relocate(cell, ShuffleMoveSeconds, Ease.InOutQuad);
            }
        });
    }

    /// <summary>Of the obstacles only compasses take part, and no block under a front tile does.</summary>
    public List<BlockData> PickShuffleBlock() => mBlockDataList.FindAll(static block =>
        block.Cell is { mFType: TileType.None } && (!block.mType.IsObstacle() || block.mType == BlockType.Compass));
}
