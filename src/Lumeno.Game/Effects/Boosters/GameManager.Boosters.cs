namespace Lumeno.Game.Shell;

// What the three boosters do to the board. Each starts a turn that uses no move.
public sealed partial class GameManager
{
    private const float ProjectileSecondsPerCell = 0.033f;

    /// <summary>The running turn was started by a booster.</summary>
    public bool mbSkillActivated { get; set; }

    /// <summary>The flight time of a projectile over a distance in world units; only whole cells count.</summary>
    public static float Compute_Projectile_Speed(float distance) =>
        (int)(distance / Constant.DISTANCE_CELL_BY_CELL) * ProjectileSecondsPerCell;

    /// <summary>The cannon's projectile arrives: it hits the cell's front tile, or else its block.</summary>
    public void Skill_Pang(int iCellIndex, int iItemIndex)
    {
        mFieldUI.PlayCharacterAni("gun1", false, 1);
        if (GetCellData(iCellIndex) is { mFType: not TileType.None } covered)
            covered.FrontDeath(isSBlock: true, isBoost: true, BlockType.None);
        else if (GetBlockData(iCellIndex) is { } block)
            block.Death(bEffect: true, bSplash: block.mSType != SBlockType.ColorBomb);
        SetAllBlockState(BlockData.BlockState.CheckMove);
        BeginBoosterTurn(iItemIndex, hidesPanel: false);
    }

    /// <summary>The carpet: it sweeps the cell's row and then its column.</summary>
    public void Skill_LineBomb(CellData cell, int iItemIndex)
    {
        mFieldUI.PlayCharacterAni("gun1", false, 1);
        SoundManager.Play(eSoundType.Stage_CarpetStart);
        Stage.StartRoutine(SkillLineLinePang(cell));
        BeginBoosterTurn(iItemIndex, hidesPanel: true);
    }

    /// <summary>The colour-bomb booster: the block fires as if a colour bomb had been swapped with it.</summary>
    public void Skill_RainbowBomb(BlockData block, int iItemIndex)
    {
        if (block.mSType != SBlockType.ColorBomb)
        {
            block.UpdateData();
            block.mImgBase.Name = "";
        }

        block.bColorBombTarget = true;
        if (block.mSType.IsLineOrBomb())
            CombineColorBombPang(block, block.mSType);
        else if (block.mSType == SBlockType.ColorBomb)
            block.ColorBombColorBombPang();
        else
            block.ColorBombPang(SBlockType.None);
        SetAllBlockState(BlockData.BlockState.CheckMove);
        BeginBoosterTurn(iItemIndex, hidesPanel: true);
    }

    /// <summary>Hands a line bomb's or a bomb's kind to every block of its colour, and sets them all off.</summary>
    private void CombineColorBombPang(BlockData block, SBlockType sblockType)
    {
        block.BeginColorBomb();
        Stage.StartRoutine(CoCombineColorBombPang(block, sblockType));
    }

    private IEnumerator<Wait> CoCombineColorBombPang(BlockData block, SBlockType sblockType) =>
        new ColorBombRun(this, block, sblockType, IsExistJewelTileBlockInSBlockPang(block)).Play();

    private void BeginBoosterTurn(int itemIndex, bool hidesPanel)
    {
        mbSkillActivated = true;
        mGameState = GameState.BlockWait;
        SetItemNum(itemIndex, GetItemNum(itemIndex) - 1);
        mFieldUI.UpdateText();
        mFieldUI.DisableButton(hidesPanel);
    }
}
