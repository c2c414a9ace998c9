/*
 * Builds the countdown pill and runs it: Template attaches the component, OnCreate starts the
 * routine, and the routine finds the labels and the icon by the node names given in Template.
 * Renaming a node there breaks the lookup.
 */
using Lumeno.Engine.Scenes;
using Lumeno.Engine.Scheduling;
using Lumeno.Engine.Widgets;
using Lumeno.Game.Screens;
using Lumeno.Game.Shell;
using static Lumeno.Engine.Scenes.Tree;

namespace Lumeno.Desktop.Services;

/// <summary>Counts down under a rewarded card, and earns the reward unless the card is closed first.</summary>
internal sealed class RewardCountdown(Action earned) : Component
{
    private const int Seconds = 5;

    public static Node Template(Action earned) => Picture("Countdown", "Pill", 560, 84).At(y: -480).Holding(
        Picture("Icon", "IconGift").At(x: -228),
        Tree.Text("Label", Kit.Light(28), 380, 52),
        Tree.Text("Seconds", Kit.Golden(46), 70, 60).At(x: 228)).With(new RewardCountdown(earned));

    protected override void OnCreate() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        var (label, seconds) = (Node.Get<Label>("Label"), Node.Get<Label>("Seconds"));
        label.Text = LM.GetMsg("ad_reward_wait");
        for (var left = Seconds; left > 0; left--)
        {
            seconds.Text = $"{left}";
            // Real time, because the overlay around the card holds game time. The label shows 5,
            // 4, 3, 2, 1 for a second each, so the reward comes after five waits.
            yield return Wait.RealSeconds(1);
        }

        (label.Text, seconds.Text) = (LM.GetMsg("ad_reward_earned"), "");
        Node.Get<Sprite>("Icon").Name = "Tick";
        earned();
    }
}
