/*
 * Holds the running count of one goal and draws it; the goal list finds an entry by its slot and
 * passes on changes until Tick marks it done.
 */
namespace Lumeno.Game.Screens;

public sealed partial class FieldUI
{
    /// <summary>One entry of the goal list: an icon, and under it what remains or a tick.</summary>
    public sealed class SmallGoal
    {
        internal SmallGoal(Node gameObject, StageGoal goal)
        {
            Slot = goal.Slot;
            CheckIcon = gameObject.Find("CheckIcon");
            MissionCount = gameObject.Get<Label>("Label");
            MissionIcon = gameObject.Get<Sprite>("GoalIcon");
            MissionIcon.Name = goal.IconName;
            // The count is still zero here, so adding what remains sets it, and the text is
            // written even for a change of zero.
            Adjust(goal.Remaining);
        }

        public int Slot { get; }

        public Node CheckIcon { get; }

        public Label MissionCount { get; }

        public Sprite MissionIcon { get; }

        public int iMissionCount { get; private set; }

        internal void Adjust(int change)
        {
            // The tick itself is the record that the goal is done, so late pieces cannot bring the
            // number back.
            if (CheckIcon.ActiveSelf)
                return;

            // The count may fall below zero: 2 changed by -3 is kept as -1 but shown as 0.
            iMissionCount += change;
            MissionCount.Text = StageGoal.GetMissionText(iMissionCount);
            if (change != 0)
                MissionIcon.Node.Get<Motion>().Restart();
        }

        internal void Tick()
        {
            CheckIcon.SetActive(true);
            MissionCount.Text = "";
        }
    }
}
