/*
 * Turns the moves left after a win into line bombs and score, then sets off the special blocks on
 * the board. Celebrate starts it through Finale_ChangeLineBlock, and the coroutine runs while
 * mGameState is Finale, a state in which FrameStep does not step the turn. Shots land in tween
 * callbacks that fill the converted list, which the coroutine sets off at the end. It then hands
 * the board to BlockWait, and mbFinaleDone lets Celebrate go on to the result.
 */
using static Lumeno.Game.Board.BlockData;

namespace Lumeno.Game.Shell;

// The finale: the ship turns each move that is left into a line bomb, and then everything goes off.
public sealed partial class GameManager
{
    private const int ScorePerSpareMove = 100;
    private const float ShipArrivalSeconds = 1;
    private const float FirstShotInterval = 0.3f;
    /// <summary>
    /// Each wait is 0.94 of the one before: 0.3, 0.282, 0.265 seconds and so on, so the waits
    /// between shots add up to less than 5 seconds however many moves are left.
    /// </summary>
    private const float ShotIntervalFactor = 0.94f;
    private const float LastShotSeconds = 0.6f;

    /// <summary>The finale has started to convert moves.</summary>
    public bool mbFinaleDone2 { get; private set; }

    /// <summary>
    /// Set once the blocks have been set off. While mbFinaleDone2 is true and this is still false,
    /// Celebrate returns without acting.
    /// </summary>
    public bool mbFinaleDone { get; private set; }

    /// <summary>False while the finale converts moves: lines then spare other line bombs.</summary>
    public bool mbChangeBlockDone { get; set; } = true;

    /// <summary>The moves that were left when the finale began, for analytics.</summary>
    public int logFlurryMoveCount { get; private set; }

    public float mfSpeed_ChangeSBlockDone { get; set; } = Constant.Speed_ChangeSBlockDone;

    public void Finale_ChangeLineBlock()
    {
        mFieldUI.ShipMoveToCenter(ShipArrivalSeconds, 0);
        Stage.StartRoutine(Co_Finale_ChangeLineBlock());
    }

    public bool IsExistSBlock() => mBlockDataList.Exists(IsSpecialOnBoard);

    public bool IsExistColorBomb() => mBlockDataList.Exists(IsColorBombOnBoard);

    /// <summary>
    /// FindAll builds a new list, so a death that changes mBlockDataList does not disturb the loop
    /// in SetOff.
    /// </summary>
    public void SBlockDeath() => SetOff(mBlockDataList.FindAll(IsSpecialOnBoard));

    public void ColorBombDeath() => SetOff(mBlockDataList.FindAll(IsColorBombOnBoard));

    private static bool IsSpecialOnBoard(BlockData block) => block.Cell is not null && block.mSType.IsSpecial();

    private static bool IsColorBombOnBoard(BlockData block) => block is { Cell: not null, mSType: SBlockType.ColorBomb };

    private static void SetOff(List<BlockData> blocks) =>
        blocks.ForEach(static block => block.Death(bEffect: true, bSplash: true));

    private IEnumerator<Wait> Co_Finale_ChangeLineBlock()
    {
        yield return Wait.Seconds(ShipArrivalSeconds);
        mbFinaleDone2 = true;
        mbChangeBlockDone = false;
        logFlurryMoveCount = miMoveCount;

        var converted = new List<BlockData>();
        var order = Array.ConvertAll(GetRandList(mBlockDataList.Count), index => mBlockDataList[index]);
        var interval = FirstShotInterval;
        // Where is lazy, so a block is tested when its turn comes, not when the order is drawn.
        foreach (var block in order.Where(block => block.Cell is not null && IsNormalBlock(block)))
        {
            if (miMoveCount == 0)
                break;
            miMoveCount--;
            ShootLineBombInto(block, converted);
            UpdateMission_Score(ScorePerSpareMove);
            yield return Wait.Seconds(interval);
            interval *= ShotIntervalFactor;

            // With more moves than blocks, the rest are paid out at once.
            if (block == order[^1])
            {
                (var spareMoves, miMoveCount) = (miMoveCount, 0);
                UpdateMission_Score(spareMoves * ScorePerSpareMove);
            }
        }

        // Chosen before ColorBombDeath, which kills the blocks that IsExistColorBomb looks for.
        // The wait also gives the last shots time to land, as a block joins converted only then.
        var delay = IsExistColorBomb() ? Constant.COLORBOMB_DELAY : mfSpeed_ChangeSBlockDone + LastShotSeconds;
        ColorBombDeath();
        yield return Wait.Seconds(delay);

        mGameState = GameState.BlockWait;
        SetAllBlockState(BlockState.CheckMove);
        SetOff(converted);
        SBlockDeath();
        mbFinaleDone = mbChangeBlockDone = true;
    }

    private void ShootLineBombInto(BlockData block, List<BlockData> converted)
    {
        var effects = EffectManager.Instance;
        var (from, to) = (mFieldUI.Trans_Ship_Effect.Position, block.Node.Position);
        var projectile = effects.GetFinaleProjectile();
        projectile.Position = from;
        projectile.SetActive(true);
        effects.AddPangEffect(EffectType.MuzzleFireballBlue, from, 0, 0);

        // Despite the method's name, its result is used as the flight time in seconds.
        var seconds = Compute_Projectile_Speed(Vector2.Distance(from, to));
        Tween.Value(Stage.Node, 0, 1, seconds, way => projectile.Position = Vector2.Lerp(from, to, way)).Then(() =>
        {
            effects.AddPangEffect(EffectType.ExplosionFireballBlue, to, 1, 0);
            projectile.SetActive(false);
            block.mSType = World.Rules.Range(0, 2) == 1 ? SBlockType.HLine : SBlockType.VLine;
            block.UpdateData();
            converted.Add(block);
        });
    }

    /// <summary>
    /// Clears the flags that Celebrate reads. If mbFinaleDone2 stayed true with mbFinaleDone false,
    /// the next finale would pass for one already running and would not start.
    /// </summary>
    private void ResetFinale()
    {
        mbStageComplete = mbShowStageClear = mbFinaleDone = mbFinaleDone2 = false;
        mbChangeBlockDone = true;
        logFlurryMoveCount = 0;
    }
}
