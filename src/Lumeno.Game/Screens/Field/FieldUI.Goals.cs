namespace Lumeno.Game.Screens;

// The goal list of the top bar. Every operation takes a mission slot, and leaves an empty slot alone.
public sealed partial class FieldUI
{
    private static readonly Vector2 goaliconsize = new(1.15f);

    private readonly List<SmallGoal> m_List_Goal = [];
    private Node mGObj_GoalGrid = null!;

    public IReadOnlyList<SmallGoal> Goals => m_List_Goal;

    /// <summary>Changes the count that a goal shows, unless it is done.</summary>
    public void UpdateMissionText(int missionIndex, int adjustCount) => GoalOf(missionIndex)?.Adjust(adjustCount);

    public void SettingMissionClear(int index) => GoalOf(index)?.Tick();

    /// <summary>The world position that a goal's pieces fly to; zero when there is no such goal.</summary>
    public Vector2 GetGoalPositionByMissionIndex(int index) => GoalOf(index)?.MissionIcon.Node.Position ?? Vector2.Zero;

    private static void SetSpriteScale(Node icon, MissionType type) =>
        icon.LocalScale = StageGoal.HasSmallPicture(type) ? goaliconsize : Vector2.One;

    private void BindGoals() => mGObj_GoalGrid = Node.Find("Top/TopBar/Mission/Grid");

    private void SettingMissionText()
    {
        mGObj_GoalGrid.DestroyChildren();
        m_List_Goal.Clear();
        foreach (var goal in StageGoal.OfStage())
        {
            var entry = new SmallGoal(World.Instantiate(Prefabs.UI + "SmallGoal", mGObj_GoalGrid), goal);
            SetSpriteScale(entry.MissionIcon.Node, goal.Type);
            m_List_Goal.Add(entry);
        }

        mGObj_GoalGrid.Get<Grid>().Reposition();
    }

    private SmallGoal? GoalOf(int slot)
    {
        foreach (var goal in m_List_Goal)
        {
            if (goal.Slot == slot)
                return goal;
        }

        return null;
    }
}
