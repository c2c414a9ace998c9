/*
 * Turns a drag across the board into one swap request. OnDragStart records the block and pauses
 * the hint, OnDrag adds up the movement until it gives a direction, and Swap hands block and
 * direction to the game manager. A drag that ends early or is refused goes through AbandonSwipe,
 * which lets the hint go on.
 */
namespace Lumeno.Game.Screens;

public sealed partial class FieldUI
{
    private const float SwipeDistance = 40;

    private Node? mDragStartObj;
    private Vector2 mDragDelta;
    private Direction mDragDir;

    /// <summary>A swipe has begun, and has neither ended nor asked for its swap.</summary>
    public bool mbDrag { get; private set; }

    private bool IsWaitingForInput => Game.mGameState == GameManager.GameState.InputWait;

    private bool IsSceneReady => Game.mbLoadGameComplete && Game.mbLoadLobbyComplete;

    protected override void OnDragStart(Node target)
    {
        if (target.Tag != BlockData.Tag || !IsWaitingForInput || !IsSceneReady || bShowMission || IsBoosterSelected
            || Game.mbStageComplete)
        {
            return;
        }

        Game.HintClear(true);
        (mbDrag, mDragStartObj, mDragDelta, mDragDir) = (true, target, Vector2.Zero, Direction.None);
    }

    protected override void OnDrag(Node target, Vector2 delta)
    {
        if (!mbDrag || target.Tag != BlockData.Tag || bShowMission)
            return;

        mDragDelta += delta;
        // Horizontal movement is tested first, so a total of (45, 60) means right, not up. Below
        // the threshold the last direction is kept, so a swipe made before IsPlayersTurn holds can
        // still swap at a later drag event.
        mDragDir = mDragDelta switch
        {
            { X: > SwipeDistance } => Direction.Right,
            { X: < -SwipeDistance } => Direction.Left,
            { Y: > SwipeDistance } => Direction.Up,
            { Y: < -SwipeDistance } => Direction.Down,
            _ => mDragDir,
        };
        if (mDragDir != Direction.None && IsPlayersTurn)
            Swap();
    }

    protected override void OnDragEnd(Node target)
    {
        if (mbDrag && target.Tag == BlockData.Tag)
            AbandonSwipe();
    }

    private void Swap()
    {
        // Fails when nothing was recorded, the node carries no block, or the game manager refuses
        // the swap.
        if (mDragStartObj?.TryGet<BlockData>() is not { } block || !Game.BlockData_Swap(block, mDragDir))
        {
            AbandonSwipe();
            return;
        }

        // Ends the swipe at once, so that the rest of the same drag asks for no second swap and
        // its end does not restart the hint.
        mbDrag = false;
        Game.input_wait_time = 0;
        Game.mGameState = GameManager.GameState.DragWait;
        Game.miDragMove = 2;
        Game.SetAllBlockState(BlockData.BlockState.CheckMove);
    }

    // No turn follows that would start the hint timer again, and a board without a move is only found by that timer.
    private void AbandonSwipe()
    {
        mbDrag = false;
        Game.HintClear(false);
    }
}
