namespace Lumeno.Game.Board;

// What a hit does to a block.
public sealed partial class BlockData
{
    private const int HitScore = 10;

    /// <summary>The move that lights it, and the next.</summary>
    private const int MovesAMarbleStaysLit = 2;

    private float mfDeathElapseTime;

    /// <summary>
    /// One hit. An obstacle steps down, a block under a locking tile lets the tile take it, and any other block dies
    /// and fires the special kind it carries.
    /// </summary>
    /// <param name="bEffect">Show and sound the hit, and score it.</param>
    /// <param name="bSplash">Hit the four neighbours too.</param>
    public void Death(bool bEffect, bool bSplash)
    {
        if (!IsAlive || mTombChildList.Count > 0 || Cell is not { } cell)
            return;

        var stays = false;
        if (ObstacleHit.On(mType) is { } hit)
            stays = TakeObstacleHit(hit, cell);
        else if (bSplash && mSType != SBlockType.ColorBomb)
            Game.SearchNearSplashTileAndBlock(this, miCellIdx);

        if (miProtectCount == Game.miCheckMatchCount)
            return;
        CheckMission();

        if (GameManager.IsExistFrontTile(cell))
        {
            stays = true;
            Game.UpdateMission_Score(HitScore);
            cell.isEmptyCell = false;
            cell.TouchFront();
        }
        else if (!GameManager.IsDisBlock(this))
        {
            cell.BackDeath();
        }

        if (stays)
            UpdateData();
        else
            Die(cell);

        // A line bomb's blast is all the show it gets.
        if (bEffect && (stays || !mSType.IsLine()))
        {
            ShowEffect();
            PlaySoundEffect();
            Game.UpdateMission_Score(HitScore);
        }
    }

    /// <summary>Returns whether the obstacle stays in its cell.</summary>
    private bool TakeObstacleHit(ObstacleHit hit, CellData cell)
    {
        if (hit.Cue is { } cue)
            SoundManager.Play(cue);
        if (hit.Becomes is { } next)
        {
            mType = next;
            if (next == BlockType.Marble_On)
                iMarbleCheck = MovesAMarbleStaysLit;
            return true;
        }

        Game.CheckMissionBlockEffect(hit.Report, mType, TileType.None, Node.Position, cell.miX);
        if (mType == BlockType.Artifact)
            Game.miMissionFindTreasureCount++;
        else if (mType == BlockType.Artifact_B)
            Game.miMissionFindTreasureCount_2++;
        return false;
    }

    private void Die(CellData cell)
    {
        StopAllRoutines();
        Tween.Cancel(Node);
        mState = BlockState.Death;
        mfDeathElapseTime = 0;
        cell.RequestRefill();
        if (GameManager.isColorDisBlock(this))
            Game.AdjustShownGoal(MissionType.DisColor, -1, mType);

        // A bomb keeps its picture while its fuse burns.
        SetBlockColor(Color.White);
        mBombSpark.SetActive(false);
        mImgFrameSprite.Node.SetActive(false);
        if (mSType != SBlockType.Bomb)
            mImgBase.Name = "";
        Fire();
    }

    private void Fire()
    {
        switch (mSType)
        {
            case SBlockType.VLine or SBlockType.HLine:
                mImgFrameSprite.Depth = BoardDepth.FiringBlock;
                LinePang();
                break;
            case SBlockType.Bomb:
                BombPang();
                break;
            case SBlockType.ColorBomb:
                mType = Game.GetRandomBlockTypeInMap();
                if (mType != BlockType.None)
                    ColorBombPang(SBlockType.None);
                break;
        }
    }

    // A dead block keeps its cell, so nothing falls through a running blast.
    private void WaitForRemoval()
    {
        if (Game.iColorBombPang != 0 || mbWaitChange)
            return;
        if (mfDeathElapseTime < Constant.mfDeathDelayTime)
            mfDeathElapseTime += Time.Delta;
        else
            Delete(bRemove: true);
    }
}
