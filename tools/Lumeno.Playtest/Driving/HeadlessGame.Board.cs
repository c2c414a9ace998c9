using static Lumeno.Game.Shell.GameManager;

namespace Lumeno.Playtest.Driving;

// Playing a stage. Cells are named by column and by row from the top, on the sub-map in play.
public partial class HeadlessGame
{
    /// <summary>The turn is over and the board takes a swipe, or the stage has ended in a popup.</summary>
    public bool IsSettled => Manager is { mGameState: GameState.ResultClear or GameState.ResultFail }
        or { mGameState: GameState.InputWait, mbCheckMission: true, mbStageComplete: false, mFieldUI.isSkillActive: false };

    /// <summary>A stage has opened its tutorial, which waits to be closed.</summary>
    public bool IsInTutorial => Manager is { mTutorialPopUp.IsActive: true, IsChangingScene: false };

    /// <summary>
    /// Goes straight to a stage, from the logo or from wherever the run is, and plays until it takes input.
    /// </summary>
    public HeadlessGame StartStage(int stage) => OpenStage(stage).Settle();

    /// <summary>
    /// Goes to a stage in the same way, but only up to the first frame of its tutorial or its mission popup.
    /// </summary>
    public HeadlessGame OpenStage(int stage)
    {
        if (!Manager.mbApplicationStart)
            ToTitle();
        Manager.miStageNo = stage;
        Manager.mbLoadLobbyComplete = true;
        Manager.LoadGame();
        RunUntil(() => !Manager.IsChangingScene);
        return this;
    }

    /// <summary>Drags from the middle of a cell to the middle of its neighbour, and plays a frame.</summary>
    public HeadlessGame Swipe(int x, int y, Direction direction)
    {
        var from = CellAt(x, y).Node.ScreenPosition;
        var to = from + (direction.OnScreen() * Constant.CELL_WIDTH);
        World.Input.PointerDown(from);
        World.Input.PointerMove(to);
        World.Input.PointerUp(to);
        Step();
        return this;
    }

    /// <summary>
    /// Plays until <see cref="IsSettled"/>: through cascades, a scroll or the finale. A tutorial is clicked away.
    /// </summary>
    public HeadlessGame Settle()
    {
        RunUntil(() => IsSettled || IsInTutorial);
        if (IsInTutorial)
        {
            Click("BtnCheck");
            RunUntil(() => IsSettled);
        }

        return this;
    }

    public CellData CellAt(int x, int y) =>
        Manager.GetCellData(GetIdx(x, y)) ?? throw new ArgumentOutOfRangeException(nameof(x), $"There is no cell ({x}, {y}).");

    public BlockData BlockAt(int x, int y) =>
        CellAt(x, y).Block ?? throw new InvalidOperationException($"Cell ({x}, {y}) is empty.");
}
