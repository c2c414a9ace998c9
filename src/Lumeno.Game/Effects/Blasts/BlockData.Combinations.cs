namespace Lumeno.Game.Board;

// Two line bombs or bombs swapped with each other. The dragged block carries the effect; its partner is plain by now.
public sealed partial class BlockData
{
    private const float WideRowsAt = PangBlock.GrowSeconds;
    private const float WideColumnsAt = 1.25f;
    private const float WideLinesSeconds = 1.7f;
    private const float DoubleBombFuseSeconds = 0.9f;
    private const float SwellSeconds = 0.3f;
    private const float SwollenScale = 3;
    private const int SwollenDepth = BoardDepth.FiringBlock + 1;

    /// <summary>Two line bombs: a cross through this block.</summary>
    public void LineLinePang()
    {
        Game.mFieldUI.PlayCharacterAni("gun1", false, 1);
        var (cell, isJewelTile) = BeginCombination(SPangType.LineX2);
        Game.Stage.After(LineChargeSeconds, () =>
        {
            if (isJewelTile)
                Game.SpreadJewelTile(cell);
            Death(bEffect: false, bSplash: false);
            Game.Stage.After(Constant.Time_LinebombEnd, () => Game.iSpecialPang--);
        });
        FireLine(SBlockType.VLine, isJewelTile, bCheckSPang: true);
        FireLine(SBlockType.HLine, isJewelTile, bCheckSPang: false);
    }

    /// <summary>A line bomb and a bomb: three rows, then three columns.</summary>
    public void LineBombPang()
    {
        var (cell, isJewelTile) = BeginCombination(SPangType.LineBomb);
        Sweep(WideRowsAt, SBlockType.HLine, Direction.Left, Direction.Right, besideX: 0, besideY: 1);
        Sweep(WideColumnsAt, SBlockType.VLine, Direction.Up, Direction.Down, besideX: 1, besideY: 0);
        Game.Stage.After(WideRowsAt, RedrawIfAlive);

        // From the outer rows the columns take a little longer, and the turn must not end before their last hit.
        var lastHitAt = WideColumnsAt + (WaveReach(cell.miY) * WaveSecondsPerCell);
        Game.Stage.After(MathF.Max(WideLinesSeconds, lastHitAt), () => Game.iSpecialPang--);

        void Sweep(float at, SBlockType line, Direction one, Direction other, int besideX, int besideY)
        {
            Game.Stage.After(at, () =>
            {
                foreach (var side in (ReadOnlySpan<int>)[0, -1, 1])
                {
                    var index = GameManager.GetIdx(cell.miX + (side * besideX), cell.miY + (side * besideY));
                    FindLineBombDeathBlock(line, index, isJewelTile);
                }

                SoundManager.Play(eSoundType.Matching_BombXLineBomb);
            });
            foreach (var direction in (ReadOnlySpan<Direction>)[one, other])
                Game.GetPangBlock2DataRingBuffer()?.LingBombPangRun(this, direction, at - PangBlock.GrowSeconds);
        }
    }

    /// <summary>Two bombs: this one swells and throbs, then hits every cell within three steps.</summary>
    public void BombBombPang()
    {
        Game.mFieldUI.PlayCharacterAni("gun2", false, 1);
        var (cell, isJewelTile) = BeginCombination(SPangType.BombX2);
        SoundManager.Play(eSoundType.bombbomb_grow);
        mImgBase.Depth = SwollenDepth;
        Tween.Scale(Node, SwollenScale, SwellSeconds).Then(() => GameManager.FlinchBlockScaleBombBombPang(Node));

        Game.Stage.After(DoubleBombFuseSeconds, () =>
        {
            if (isJewelTile)
                Game.SpreadJewelTile(cell);
            SoundManager.Play(eSoundType.Matching_BombX2);
            FindBombBombPangDeathBlcok(cell, isJewelTile);
            RedrawIfAlive();
            EffectManager.Instance.AddPangBombX2Effect(cell.Node.Position);
            EndBlast(Game.GetPangBomb2DataRingBuffer());
        });
    }

    private void FindBombBombPangDeathBlcok(CellData centre, bool isJewelTile) =>
        Blast(BlastShape.DoubleBomb, centre, isJewelTile);

    /// <summary>Holds the board and makes this block plain, so that it dies without a blast of its own.</summary>
    private (CellData Cell, bool IsJewelTile) BeginCombination(SPangType combination)
    {
        Game.iSpecialPang++;
        mSType = SBlockType.None;
        return (Cell!, ReachesJewelTile(combination));
    }

    /// <summary>A block that a front tile shielded from its own effect must not stay hidden or swollen.</summary>
    private void RedrawIfAlive()
    {
        if (!IsAlive)
            return;
        Tween.Cancel(Node);
        ResetLooks();
    }
}
