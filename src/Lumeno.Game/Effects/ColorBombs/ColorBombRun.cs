namespace Lumeno.Game.Effects;

/// <summary>
/// One firing of a colour bomb: it charges over its centre while it marks every block of the centre's colour, and then
/// destroys them. Plain targets go all at once; those that it turned into line bombs or bombs go off one by one.
/// </summary>
/// <param name="gift">The special kind that the targets are given, where either line stands for a random one.</param>
public sealed class ColorBombRun(GameManager game, BlockData centre, SBlockType gift, bool bJewelTile)
{
    private const float ChargeScale = 4;
    private const float ChargeGrowthSeconds = 1.79f;
    private const float FirstDetonationGap = 0.3f;
    private const float DetonationGapFactor = 0.92f;

    private readonly World world = World.Current;
    private readonly EffectManager effects = EffectManager.Instance;
    private readonly List<BlockData> blockList = [];
    private readonly List<ColorBombBeam> beamList = [];
    private double due;

    /// <summary>Other blasts spare the waiting targets. Unclaimed bombs set each other off.</summary>
    public bool Claims { get; init; } = true;

    /// <summary>The run's routine. Whoever starts it has raised the colour-bomb counter; its end lowers it.</summary>
    public IEnumerator<Wait> Play()
    {
        due = world.Time.GameSeconds;
        var charge = ShowCharge();
        var fInterval = Constant.COLORBOMB_INTERVAL;
        var fIntervalSum = fInterval;

        // By index: refills join the list while the run waits.
        for (var index = 0; index < game.mBlockDataList.Count; index++)
        {
            if (!IsTarget(game.mBlockDataList[index]))
                continue;
            Mark(game.mBlockDataList[index]);
            yield return Pause(fInterval);
            fInterval *= Constant.COLORBOMB_INTERVAL_MULTIPLIER;
            fIntervalSum += fInterval;
        }

        yield return Pause(Constant.COLORBOMB_DELAY - fIntervalSum);
        charge.SetActive(false);
        beamList.ForEach(beam => beam.Node.SetActive(false));
        if (gift == SBlockType.None)
        {
            blockList.ForEach(Strike);

            // That leaves none to be set off one by one.
            blockList.Clear();
        }

        SoundManager.Play(eSoundType.Matching_ColorBombX2);
        fInterval = FirstDetonationGap;
        foreach (var target in blockList)
        {
            SetOff(target);
            yield return Pause(fInterval);
            fInterval *= DetonationGapFactor;
        }

        centre.ColorBombPangEnd();
    }

    // Counted from when the last pause was due, so that rounding up to whole frames does not add up over many targets.
    private Wait Pause(float seconds)
    {
        due += seconds;
        return Wait.Seconds((float)(due - world.Time.GameSeconds));
    }

    private Node ShowCharge()
    {
        var charge = effects.AddColorBombSpriteAni(centre.Node.Position);
        Tween.Scale(charge, ChargeScale, ChargeGrowthSeconds).Eased(Ease.OutBack);
        foreach (var particles in charge.Children)
            Tween.Scale(particles, ChargeScale, ChargeGrowthSeconds).Eased(Ease.InOutQuad);
        return charge;
    }

    private bool IsTarget(BlockData block) =>
        block is { IsAlive: true, Cell: not null, mSType: not SBlockType.ColorBomb } && block.mType == centre.mType;

    private void Mark(BlockData target)
    {
        blockList.Add(target);
        target.bColorBombTarget |= Claims;
        if (gift == SBlockType.None)
        {
            bJewelTile |= target.Cell!.mBType == TileType.JewelTile;
        }
        else
        {
            target.mSType = gift.IsLine() ? RandomLine() : gift;
            target.UpdateData();
            target.SpinBlock270();
        }

        var beam = effects.TakeBeam();
        beamList.Add(beam);
        beam.SettingLineRenderer(centre.Node.Position, target.Node.Position);
        beam.SettingColor(target.mType);
    }

    private SBlockType RandomLine() => world.Rules.Range(0, 2) == 0 ? SBlockType.VLine : SBlockType.HLine;

    private void Strike(BlockData target)
    {
        var cell = target.Cell!;
        SpreadTo(cell);
        if (GameManager.IsExistFrontTile(cell))
            cell.TouchFront();
        else
            target.Death(bEffect: true, bSplash: true);
        effects.AddPangEffect(EffectType.ExplosionFireballBlue, cell.Node.Position, 1, 0);
    }

    private void SetOff(BlockData target)
    {
        var cell = target.Cell!;
        target.bColorBombTarget &= !Claims;
        if (GameManager.IsExistFrontTile(cell))
        {
            cell.TouchFront();
            return;
        }

        // The order matters, since a blast looks for jewel tiles as it is fired: a claimed target finds the new one
        // under itself, and an unclaimed bomb does not.
        if (Claims)
            SpreadTo(cell);
        target.Death(bEffect: true, bSplash: true);
        if (!Claims)
            SpreadTo(cell);
    }

    private void SpreadTo(CellData cell)
    {
        if (bJewelTile)
            game.SpreadJewelTile(cell);
    }
}
