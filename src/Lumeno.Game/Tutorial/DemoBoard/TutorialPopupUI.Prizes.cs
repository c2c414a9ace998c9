/*
 * Animates prizes as they are won. Gold bars, coins and floating blocks share FlyAway, which
 * swells the prize, then moves and fades it, and finally hides it. Artifacts and paintings are
 * instead enlarged over a cell and stay there until the board is reset.
 */
namespace Lumeno.Game.Tutorial;

// What is collected leaves the board, or is held up in its middle.
public sealed partial class TutorialPopupUI
{
    // The spawn blocks whose places the flights end at.
    private const int GoldTarget = 17;
    private const int CollectionPoint = 25;

    /// <summary>Swells a prize, then fades it on its way to a spawn block.</summary>
    private void FlyAway(Node prize, Sprite picture, int target, Action? then = null)
    {
        const float growSeconds = 1;
        const float flightSeconds = 0.8f;
        // An earlier flight leaves the picture at alpha 0.
        picture.Alpha = 1;
        prize.SetActive(true);
        Tween.Scale(prize, 2, growSeconds).Eased(Ease.InOutCubic).Then(() =>
        {
            Tween.Value(prize, 1, 0, flightSeconds, alpha => picture.Alpha = alpha);
            // The target's position is read once the swelling ends, a second in. The follow-up
            // comes after 1.8 seconds in all.
            Tween.Move(prize, mListNewBlock[target].obj.Position, flightSeconds).Eased(Ease.InOutCubic).Then(() =>
            {
                prize.SetScale(1);
                prize.SetActive(false);
                then?.Invoke();
            });
        });
    }

    private void GoldBarMove(int index)
    {
        // One index names both the loose piece and the bar in the chest. The piece takes the bar's
        // position and the bar is hidden, so the bar itself seems to leave.
        var (piece, inChest) = (mListGold[index], mListCell[ChestCell].goldBar.Children[index]);
        piece.Position = inChest.Position;
        inChest.SetActive(false);
        FlyAway(piece, piece.Get<Sprite>(), GoldTarget);
    }

    private void BagCoinMove(int coinIndex, int cellIndex)
    {
        // Coins in flight together need different indexes, as each index is one node.
        var coin = mListCoin[coinIndex];
        coin.Position = mListCell[cellIndex].obj.Position;
        FlyAway(coin, coin.Get<Sprite>(), GoldTarget);
    }

    private void Float(params ReadOnlySpan<int> blocks)
    {
        foreach (var block in blocks)
            BlockFloatMove(block);
    }

    private void BlockFloatMove(int index)
    {
        var block = mListBlock[index];
        block.SetDepth(FloatingDepth);
        // The depth returns only when the flight ends; if it is cut short, the block's Reset
        // restores it.
        FlyAway(block.obj, block.imgBlock, CollectionPoint, () => block.SetDepth(BlockDepth));
    }

    private void RaiseArtifact(int block, int cell)
    {
        var artifact = mListBlock[block];
        // Lifted above the other blocks, which it will overlap at 2.5 times its size.
        artifact.SetDepth(LiftedDepth);
        Tween.MoveLocal(artifact.obj, PlaceOf(cell), 0.7f).Eased(Ease.InOutCubic);
        Tween.Scale(artifact.obj, 2.5f, 0.8f).Eased(Ease.InOutCubic);
    }

    private void RaisePainting(int cell)
    {
        const float seconds = 1.2f;
        var buried = mListCell[cell].paintinig;
        buried.SetActive(false);
        // The prop stands in for the buried picture from the same spot, then glides to the cell's
        // own position.
        mPainting.ShowAt(buried.Position);
        Tween.Move(mPainting, mListCell[cell].obj.Position, seconds).Eased(Ease.InOutCubic);
        Tween.Scale(mPainting, 1.5f, seconds).Eased(Ease.InOutCubic);
    }
}
