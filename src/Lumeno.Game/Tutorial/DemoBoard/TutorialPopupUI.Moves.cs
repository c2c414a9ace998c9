/*
 * Times the steps of a script and slides blocks between places. Block numbers name the objects and
 * not where they stand, so a block keeps its number after Swap or Fall. Moves hang on the block's
 * own node, where its Reset cancels them, while steps from At hang on the popup's node, where
 * ResetBoard does.
 */
namespace Lumeno.Game.Tutorial;

// The words with which scripts time their steps and move blocks.
public sealed partial class TutorialPopupUI
{
    private const float SwapSeconds = 0.3f;
    private const float SpawnSwapSeconds = 0.2f;
    private const float GatherSeconds = 0.2f;
    private const float FingerFadeSeconds = 0.2f;

    private static Tween Move(strBlock block, Vector2 to, float seconds) => Tween.MoveLocal(block.obj, to, seconds).Unscaled();

    /// <summary>
    /// A cell's local position is used as a block's target, so the cell list and the block lists
    /// must share one origin and scale.
    /// </summary>
    private Vector2 PlaceOf(int cell) => mListCell[cell].obj.LocalPosition;

    private void At(float seconds, Action step) => Tween.After(Node, seconds, step);

    /// <summary>The finger drags a block onto the place of another, and lets go.</summary>
    private void Swap(int dragged, BlockRef with, Action? then = null)
    {
        var (held, other) = (mListBlock[dragged], Block(with));
        held.ShowFinger();
        held.SetDepth(LiftedDepth);
        Move(other, held.obj.LocalPosition, with.IsSpawn ? SpawnSwapSeconds : SwapSeconds);
        // Each block heads for the place where the other stood when the drag began. The follow-up
        // waits for the dragged block, so it runs after 0.3 seconds even when a spawn block
        // arrives after 0.2, and while the finger is still fading.
        Move(held, other.obj.LocalPosition, SwapSeconds).Then(() =>
        {
            held.SetDepth(BlockDepth);
            Tween.Fade(held.finger, 0, FingerFadeSeconds);
            then?.Invoke();
        });
    }

    private void Fall(float seconds, params ReadOnlySpan<(BlockRef Block, int ToCell)> moves)
    {
        foreach (var (block, cell) in moves)
            Move(Block(block), PlaceOf(cell), seconds);
    }

    /// <summary>Matched blocks slide into the cell where their special block forms, and vanish there.</summary>
    private void Gather(ReadOnlySpan<int> blocks, int cell, Action then)
    {
        foreach (var block in blocks)
            Move(mListBlock[block], PlaceOf(cell), GatherSeconds).Then(mListBlock[block].Clear);
        // A single timer as long as the slide, so the follow-up runs once and not for each block.
        At(GatherSeconds, then);
    }

    /// <summary>
    /// Types other than the two cave ones do nothing.
    /// </summary>
    private void DoorMove(TileType type, int cellIndex)
    {
        const float seconds = 0.3f;
        var door = mListCell[cellIndex].Door;
        if (type == TileType.Cave_Open)
            Slide(fromY: 0, toY: Constant.CELL_HEIGHT, toFill: 0, fillSeconds: 0.25f, Ease.Linear);
        else if (type == TileType.Cave_Close)
            Slide(fromY: Constant.CELL_HEIGHT, toY: 0, toFill: 1, fillSeconds: seconds, Ease.OutBounce);

        // The start is set outright, so the door's last state does not matter. Opening goes from
        // fill 1 to 0 while the door rises one cell height; closing runs from 0 to 1 as it drops
        // back.
        void Slide(float fromY, float toY, float toFill, float fillSeconds, Ease ease)
        {
            (door.Node.LocalPosition, door.FillAmount) = (new Vector2(0, fromY), 1 - toFill);
            Tween.MoveLocalY(door.Node, toY, seconds).Eased(ease);
            Tween.Value(door.Node, 1 - toFill, toFill, fillSeconds, fill => door.FillAmount = fill).Eased(ease);
        }
    }
}
