/*
 * Counts the player's idle seconds and, once 15 have passed, runs a routine that lights the board
 * row by row. A non-null co_twinkle stands for a sweep in progress. StopTwinkleProgress ends it
 * both when it is interrupted and when it has run its course, and ResetIdling restarts the hint's
 * timer along with the idle count.
 */
namespace Lumeno.Game.Shell;

// A twinkle sweeps down the board when the player has been idle for a while.
public sealed partial class GameManager
{
    private const float IdleSecondsBeforeTwinkle = 15;
    private const float TwinkleRowSeconds = 0.1f;
    private const float IdleCueDelay = 1;

    private readonly List<CellData> mListTwinkleCell = [];
    private Routine? co_twinkle;

    public bool bActivateTwinkle { get; set; }

    /// <summary>The seconds that the player has been idle.</summary>
    public float input_wait_time { get; set; }

    public void ProgressTwinkleBlock()
    {
        // These conditions hold the count at zero but do not end a sweep that has begun.
        if (!bActivateTwinkle || mbStageComplete || mFieldUI.mbDrag || mFieldUI.bShowMission || mFieldUI.IsOpenSkillUI)
            input_wait_time = 0;
        else if (input_wait_time < IdleSecondsBeforeTwinkle)
            input_wait_time += Time.Delta;
        else
            co_twinkle ??= Stage.StartRoutine(Co_TwinkleBlock());
    }

    /// <summary>Ends a running sweep, after which the idle time counts afresh.</summary>
    public void StopTwinkleProgress()
    {
        // Without a sweep the idle time is left as it is, which is why ResetIdling clears it
        // itself.
        if (co_twinkle is null)
            return;

        co_twinkle.Stop();
        co_twinkle = null;
        mListTwinkleCell.Clear();
        input_wait_time = 0;
    }

    private IEnumerator<Wait> Co_TwinkleBlock()
    {
        // The cells are picked once, at the start; StopTwinkleProgress empties the list, so the
        // next sweep does not light them twice.
        mListTwinkleCell.AddRange(CurrentMap.Cells.Where(cell => cell.mBType != TileType.None && !IsExtendCell(cell)));
        SoundManager.Play(eSoundType.Stage_Twinkle);
        Stage.After(IdleCueDelay, static () => SoundManager.Play(eSoundType.Stage_Idle));
        // Row 3 lights up about 0.3 seconds after row 0.
        for (var row = 0; row < Constant.CELL_Y; row++)
        {
            foreach (var cell in mListTwinkleCell)
            {
                if (cell.miY == row)
                    EffectManager.Instance.AddTwinkleEffect(cell.Node.Position);
            }

            yield return Wait.Seconds(TwinkleRowSeconds);
        }

        // Clears the handle; while it is set, ProgressTwinkleBlock starts no other sweep.
        StopTwinkleProgress();
    }

    private void ResetIdling()
    {
        StopTwinkleProgress();
        HintClear(false);
        input_wait_time = 0;
        // Allows the hint search its full number of shuffles again.
        fruitlessShuffles = 0;
    }
}
