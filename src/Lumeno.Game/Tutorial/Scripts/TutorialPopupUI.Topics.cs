/*
 * Finds the demonstration of a stage number and runs one half of it. SettingTutorialByStageIndex
 * draws the layout, and ProgressTutorialByStageIndex starts the schedule, which names blocks by
 * the places that the layout gave them. The layout of the same stage must therefore be on the
 * board before its schedule starts. Both methods look the pair up in TopicOf, so a new
 * demonstration needs one more row there.
 */
namespace Lumeno.Game.Tutorial;

// A demonstration is a layout, which draws its first picture on a board that has just been reset, and a schedule,
// which sets all the steps of one cycle going at once.
public sealed partial class TutorialPopupUI
{
    public void SettingTutorialByStageIndex(int stage)
    {
        // The reset also runs for a stage without a demonstration, which then leaves the board
        // with nothing laid on it.
        ResetBoard();
        TopicOf(stage).Layout?.Invoke();
    }

    public void ProgressTutorialByStageIndex(int stage)
    {
        // The flag is cleared before the steps are set going, and also when the stage has none.
        bProgressTutorial = false;
        TopicOf(stage).Schedule?.Invoke();
    }

    /// <summary>
    /// The pairs hold the methods themselves, so a lookup runs nothing. A number that is not listed
    /// gives two nulls, which the callers skip with their null checks.
    /// </summary>
    private (Action? Layout, Action? Schedule) TopicOf(int stage) => stage switch
    {
        1 => (Setting_BSlate, Progress_BSlate),
        2 => (Setting_LineBomb, Progress_LineBomb),
        3 => (Setting_BombPang, Progress_BombPang),
        4 => (Setting_ColorBomb, Progress_Colorbomb),
        5 => (Setting_Disblock, Progress_Disblock),
        6 => (Setting_LineLineBomb, Progress_LineLinePang),
        7 => (Setting_LineBombPang, Progress_LineBombPang),
        8 => (Setting_Artifact, Progress_Artifact),
        18 => (Setting_Stage18, Progress_Stage18),
        21 => (Setting_Stage21, Progress_Stage21),
        31 => (Setting_Stage31, Progress_Stage31),
        41 => (Setting_Stage41, Progress_Stage41),
        51 => (Setting_Stage51, Progress_Stage51),
        66 => (Setting_Stage66, Progress_Stage66),
        86 => (Setting_Stage86, Progress_Stage86),
        111 => (Setting_Stage111, Progress_Stage111),
        146 => (Setting_Stage146, Progress_Stage146),
        191 => (Setting_Stage191, Progress_Stage191),
        251 => (Setting_Stage251, Progress_Stage251),
        301 => (Setting_Extend, Progress_Extend),
        351 => (Setting_Prison, Progress_Prison),
        401 => (Setting_ColorFSlate, Progress_ColorFSlate),
        451 => (Setting_Marble, Progress_Marble),
        _ => (null, null),
    };
}
