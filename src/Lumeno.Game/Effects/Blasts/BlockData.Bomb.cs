namespace Lumeno.Game.Board;

// The bomb: it swells, then hits all the cells around it at once.
public sealed partial class BlockData
{
    private const float BombFuseSeconds = 0.25f;

    /// <summary>Fires this block's bomb.</summary>
    public void BombPang()
    {
        Game.mFieldUI.PlayCharacterAni("gun1", false, 1);
        Game.iSpecialPang++;
        var isJewelTile = Game.IsExistJewelTileBlockInSBlockPang(this, mSType);
        var cell = Cell!;
        mImgBase.Depth = BoardDepth.FiringBlock;
        GameManager.FlinchBlockBombpang(Node);

        Game.Stage.After(BombFuseSeconds, () =>
        {
            if (isJewelTile)
                Game.SpreadJewelTile(cell);

            // A bomb that fired without dying has become a new special block by now, which has to stay in sight.
            if (mState == BlockState.Death)
                mImgBase.Name = "";
            SoundManager.Play(eSoundType.Use_Bomb);
            FindBombPangDeathBlock(cell, isJewelTile);
            EffectManager.Instance.AddPangBombEffect(cell.Node.Position);
            EndBlast(Game.GetPangBombDataRingBuffer());
        });
    }

    private void FindBombPangDeathBlock(CellData centre, bool isJewelTile) =>
        Blast(BlastShape.Bomb, centre, isJewelTile);

    private void Blast((int X, int Y)[] shape, CellData centre, bool isJewelTile)
    {
        foreach (var (x, y) in shape)
            CheckDeathBlock(centre.miX + x, centre.miY + y, isJewelTile);
    }

    /// <summary>A bomb's hit on one cell. Unlike a line, it leaves the floor of an empty cell alone.</summary>
    private void CheckDeathBlock(int _miX, int _miY, bool isJewelTile)
    {
        if (Game.GetCellData(GameManager.GetIdx(_miX, _miY)) is not { } cell)
            return;
        if (isJewelTile && Game.SpreadJewelTile(cell))
            SoundManager.Play(eSoundType.Pang_JewelTile);

        if (cell.mFType != TileType.None)
            cell.FrontDeath(isSBlock: true, isBoost: false, mType);
        else if (cell.Block is { IsSparedByBombs: false } block)
            block.Death(bEffect: true, bSplash: false);
    }

    private bool IsSparedByBombs =>
        bColorBombTarget
        || isTombBlock
        || mSType == SBlockType.ColorBomb
        || mType == BlockType.Bomb01
        || mType.IsArtifact();

    /// <summary>The effect ends with its blast sprite; when none was free, as late as it would have.</summary>
    private void EndBlast(PangBlock? sprite)
    {
        if (sprite is null)
            Game.Stage.After(Game.mfSpeed_BombPang, () => Game.iSpecialPang--);
        else
            sprite.RunBomb(this);
    }
}
