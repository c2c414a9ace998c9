namespace Lumeno.Game.Shell;

// The carpet's two legs. Each starts three cells before the board and ends four cells beyond it.
public sealed partial class GameManager
{
    public const float CarpetLegSeconds = 1.2f;

    private const int CarpetLegCells = 15;
    private const int CarpetRunUpCells = 3;

    private IEnumerator<Wait> SkillLineLinePang(CellData cell)
    {
        iSpecialPang++;
        var bJewelTile = IsExistbJewelTileBlockInSpecialPang(cell, SPangType.LineX2);
        FlyCarpet(mFieldUI.MagicCarpet_H, SBlockType.HLine, 0, cell.miY, bJewelTile);
        yield return Wait.Seconds(CarpetLegSeconds);

        mFieldUI.MagicCarpet_H.SetActive(false);
        FlyCarpet(mFieldUI.MagicCarpet_V, SBlockType.VLine, cell.miX, 0, bJewelTile);
        yield return Wait.Seconds(CarpetLegSeconds);

        mFieldUI.MagicCarpet_V.SetActive(false);
        iSpecialPang--;
    }

    private void FlyCarpet(Node carpet, SBlockType line, int x, int y, bool bJewelTile)
    {
        var oneCell = (line == SBlockType.HLine ? Vector2.UnitX : -Vector2.UnitY) * Constant.DISTANCE_CELL_BY_CELL;
        var start = GetCellData(GetIdx(x, y))!.Node.Position - (oneCell * CarpetRunUpCells);
        carpet.ShowAt(start);
        SoundManager.Play(eSoundType.Carpet_move);
        Tween.Move(carpet, start + (oneCell * CarpetLegCells), CarpetLegSeconds);
        FindSkillLineBombDeathBlock(line, x, y, bJewelTile, CarpetLegSeconds);
    }

    /// <summary>Schedules the hits of one leg: a cell is hit when the carpet's middle is one cell short of it.</summary>
    private void FindSkillLineBombDeathBlock(SBlockType sType, int iX, int iY, bool bJewelTile, float time)
    {
        for (var i = 0; i < Constant.CELL_X; i++)
        {
            var index = sType == SBlockType.HLine ? GetIdx(i, iY) : GetIdx(iX, i);
            var delay = (CarpetRunUpCells - 1 + i) * time / CarpetLegCells;
            Stage.After(delay, () => CheckLineBombCellBlockDeath(index, bJewelTile, _isBoost: true));
        }
    }
}
