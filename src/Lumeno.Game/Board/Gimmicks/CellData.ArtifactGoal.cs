namespace Lumeno.Game.Board;

// The cells where artifacts leave the board.
public sealed partial class CellData
{
    private const float GoalLitSeconds = 0.75f;

    public void BecomeArtifactGoal()
    {
        mBType = TileType.Normal;
        mbArtifactEnd = true;
        mGoal_Down.Node.With(Motion.Looping(Channel.Y, 1.2f, [1, -3, 1])).SetActive(true);
    }

    /// <summary>Lights the goal's arrows for a moment, or puts them out.</summary>
    public void SetGoalSpotSprite(bool active_)
    {
        mGoal_Up.Name = mGoal_Down.Name = mGoal_Left.Name = mGoal_Right.Name = active_ ? "Goalspot_on" : GoalSprite;
        if (active_)
            Tween.After(Node, GoalLitSeconds, () => SetGoalSpotSprite(false));
    }
}
