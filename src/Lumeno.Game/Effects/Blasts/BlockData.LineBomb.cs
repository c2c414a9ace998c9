namespace Lumeno.Game.Board;

// The line bomb: it charges, then a wave runs both ways along its row or column.
public sealed partial class BlockData
{
    private const float LineChargeSeconds = 0.35f;
    private const float WaveSecondsPerCell = 0.065f;

    /// <summary>Fires this block's line.</summary>
    public void LinePang()
    {
        Game.mFieldUI.PlayCharacterAni("gun1", false, 1);
        Game.iSpecialPang++;
        Game.Stage.After(LineChargeSeconds + Constant.Time_LinebombEnd, () => Game.iSpecialPang--);
        FireLine(mSType, Game.IsExistJewelTileBlockInSBlockPang(this, mSType), bCheckSPang: true);
    }

    /// <summary>How many cells lie between a column or row and the further edge of the board.</summary>
    private static int WaveReach(int from) => Math.Max(from, Constant.CELL_X - 1 - from);

    private void FindLineBombDeathBlock(SBlockType stype, int index, bool isJewelTile, float _delay) =>
        Game.Stage.After(_delay, () => FindLineBombDeathBlock(stype, index, isJewelTile));

    /// <summary>Starts a wave of line hits that runs outward from a cell, if that is on the board.</summary>
    private void FindLineBombDeathBlock(SBlockType stype, int index, bool isJewelTile)
    {
        if (Game.GetCellData(index) is not { } start)
            return;

        var (stepX, stepY, own) = stype == SBlockType.VLine ? (0, 1, start.miY) : (1, 0, start.miX);
        Hit(0);
        for (var distance = 1; distance <= WaveReach(own); distance++)
        {
            var steps = distance;
            Game.Stage.After(steps * WaveSecondsPerCell, () =>
            {
                Hit(-steps);
                Hit(steps);
            });
        }

        void Hit(int steps) => Game.CheckLineBombCellBlockDeath(
            GameManager.GetIdx(start.miX + (steps * stepX), start.miY + (steps * stepY)), isJewelTile, _isBoost: false);
    }

    /// <summary>Charges a line over this block; then its wave starts and its two halves fly apart.</summary>
    /// <param name="bCheckSPang">The line sounds as it starts, also when no sprite is free to show it.</param>
    private void FireLine(SBlockType line, bool isJewelTile, bool bCheckSPang)
    {
        FindLineBombDeathBlock(line, miCellIdx, isJewelTile, LineChargeSeconds);
        if (bCheckSPang)
            Game.Stage.After(LineChargeSeconds, static () => SoundManager.Play(eSoundType.Use_LineBomb));

        var (one, other) = line == SBlockType.VLine ? (Direction.Up, Direction.Down) : (Direction.Left, Direction.Right);
        if (Game.GetPangBlockDataRingBuffer() is { } charging)
        {
            charging.Run(this, line, one, LineChargeSeconds);
            charging.Node.SetActive(true);
            GameManager.FlinchBlockScaleDouble(charging.Node);
        }

        Game.GetPangBlockDataRingBuffer()?.Run(this, line, other, LineChargeSeconds);
    }
}
