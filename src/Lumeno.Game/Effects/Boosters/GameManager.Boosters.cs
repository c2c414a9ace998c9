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
    public void Skill_Pang(int _iCellIndex, int _iItemIndex)
    {
        mFieldUI.PlayCharacterAni("gun1", false, 1);
        if (GetCellData(_iCellIndex) is { mFType: not TileType.None } covered)
            covered.FrontDeath(isSBlock: true, isBoost: true, BlockType.None);
        else if (GetBlockData(_iCellIndex) is { } block)
            block.Death(bEffect: true, bSplash: block.mSType != SBlockType.ColorBomb);
        SetAllBlockState(BlockData.BlockState.CheckMove);
        BeginBoosterTurn(_iItemIndex, hidesPanel: false);
    }

    /// <summary>The carpet: it sweeps the cell's row and then its column.</summary>
    public void Skill_LineBomb(CellData _cell, int _iItemIndex)
    {
        mFieldUI.PlayCharacterAni("gun1", false, 1);
        SoundManager.Play(eSoundType.Stage_CarpetStart);
        Stage.StartRoutine(SkillLineLinePang(_cell));
        BeginBoosterTurn(_iItemIndex, hidesPanel: true);
    }

    /// <summary>The colour-bomb booster: the block fires as if a colour bomb had been swapped with it.</summary>
    public void Skill_RainbowBomb(BlockData _block, int _iItemIndex)
    {
        if (_block.mSType != SBlockType.ColorBomb)
        {
            _block.UpdateData();
            _block.mImgBase.Name = "";
        }

        _block.bColorBombTarget = true;
        if (_block.mSType.IsLineOrBomb())
            CombineColorBombPang(_block, _block.mSType);
        else if (_block.mSType == SBlockType.ColorBomb)
            _block.ColorBombColorBombPang();
        else
            _block.ColorBombPang(SBlockType.None);
        SetAllBlockState(BlockData.BlockState.CheckMove);
        BeginBoosterTurn(_iItemIndex, hidesPanel: true);
    }

    /// <summary>Hands a line bomb's or a bomb's kind to every block of its colour, and sets them all off.</summary>
    private void CombineColorBombPang(BlockData _block, SBlockType _sblockType)
    {
        _block.BeginColorBomb();
        Stage.StartRoutine(CoCombineColorBombPang(_block, _sblockType));
    }

    private IEnumerator<Wait> CoCombineColorBombPang(BlockData _block, SBlockType _sblockType) =>
        new ColorBombRun(this, _block, _sblockType, IsExistJewelTileBlockInSBlockPang(_block)).Play();

    private void BeginBoosterTurn(int itemIndex, bool hidesPanel)
    {
        mbSkillActivated = true;
        mGameState = GameState.BlockWait;
        SetItemNum(itemIndex, GetItemNum(itemIndex) - 1);
        mFieldUI.UpdateText();
        mFieldUI.DisableButton(hidesPanel);
    }
}
