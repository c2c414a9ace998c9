/*
 * Builds two read-only windows from what LocalGameServices holds in its record. Each public method
 * makes only its own content, and the private Show adds the frame, the heading and the close
 * button before handing the whole to Overlay. No closing handler is passed, so nothing is called
 * back when a window closes.
 */
using Lumeno.Engine.Animation;
using Lumeno.Engine.Scenes;
using Lumeno.Engine.Widgets;
using Lumeno.Game;
using Lumeno.Game.Screens;
using Lumeno.Game.Shell;
using static Lumeno.Engine.Scenes.Tree;

namespace Lumeno.Desktop.Services;

/// <summary>The achievements and the leaderboard of the local player.</summary>
public static class PlayerViews
{
    public static void ShowAchievements(IReadOnlyCollection<string> earned)
    {
        // The order of these ids matters: an id's position picks its medal picture and its entry
        // in AchievementStages, which therefore needs at least as many entries.
        var ids = LumenoGame.Current.Settings.GameServices.Achievements;
        Show("Achievements", "achievements", height: 1000,
            Tree.Text("Hint", Kit.Caption(26), 500, 66, LM.GetMsg("achievements_hint")).At(y: 392),
            Group("Medals", y: 270, [.. ids.Select((id, i) => Medal(i, earned.Contains(id)))]));
    }

    /// <summary>
    /// The number is the record's best score, 0 until one is reported. The rank is a fixed 1, since
    /// there is only one player.
    /// </summary>
    public static void ShowLeaderboard(long highestStage) => Show("Leaderboard", "leaderboard", height: 700,
        Picture("Rays", "RewardRays", 340, 340).At(y: 140).With(Motion.Turning(-12)),
        Picture("Trophy", "Trophy", 210, 210).At(y: 140),
        Tree.Text("Measure", Kit.Caption(26), 500, 40, LM.GetMsg("leaderboard_measure")).At(y: -24),
        Picture("Row", "PopupCard", 530, 116).At(y: -112).Holding(
            Picture("Rank", "RankGold", 84, 84).At(x: -204).Holding(
                Tree.Text("Label", Kit.Light(34, Palette.DeepGold), 50, 44, "1")),
            Tree.Text("Name", Kit.Dark(36) with { Align = TextAlign.Left }, 250, 70, LM.GetMsg("leaderboard_you")).At(x: -20),
            Tree.Text("Score", Kit.Dark(46) with { Align = TextAlign.Right }, 120, 70, $"{highestStage}").At(x: 176)),
        Tree.Text("Note", Kit.Caption(24), 480, 76, LM.GetMsg("leaderboard_local")).At(y: -232));

    /// <summary>
    /// Overlay looks for exactly one collider on a node named "BtnClose" and throws if it finds
    /// two, so content must not bring a second.
    /// </summary>
    private static void Show(string name, string titleId, float height, params Node[] content) =>
        Overlay.Show(name, 0.7f, Group("View",
        [
            Kit.Frame("Frame", height),
            Kit.Heading("Title").At(y: Kit.HeadingY(height)).Set<Label>(label => label.Text = LM.GetMsg(titleId)),
            .. content,
            Kit.CloseButton(height),
        ]));

    private static Node Medal(int index, bool isEarned)
    {
        // Two medals to a row: index 3 gives row 1, column 1, and so x = 0.5 * 268 = 134 and y =
        // -156. Cards 256 wide thus stand 12 apart.
        var (row, column) = Math.DivRem(index, 2);
        var (caption, number) = isEarned ? (Kit.Dark(22), Kit.Dark(44)) : (Kit.Caption(22), Kit.Caption(44));
        var card = isEarned ? "PopupCard" : "PopupInset";
        // Picture numbers start at 1 and have two digits, so index 0 shows "Medal01".
        return Picture($"Medal{index}", card, 256, 144).At((column - 0.5f) * 268, row * -156).Holding(
            Picture("Medal", isEarned ? $"Medal{index + 1:00}" : "MedalLocked", 94, 108).At(-64, 2),
            Tree.Text("Caption", caption, 124, 32, LM.GetMsg("CurrentStage")).At(50, 30),
            Tree.Text("Stage", number, 124, 56, $"{GameManager.AchievementStages[index]}").At(50, -14));
    }
}
