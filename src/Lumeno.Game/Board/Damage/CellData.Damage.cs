namespace Lumeno.Game.Board;

// Hits on the two tile layers.
public sealed partial class CellData
{
    private const float EffectScale = 0.1f;
    private const float mfDeathElapseTime = 0.3f;

    private float mfDeathElapseTime_Count;

    /// <summary>
    /// A tile has just left the cell. For a moment no block enters or leaves it, and it ignores more hits.
    /// </summary>
    public bool bDeathWait { get; private set; }

    // Hits in the very frame of the opening still land.
    private bool IgnoresHits => mfDeathElapseTime_Count > 0;

    /// <summary>One hit on the front layer.</summary>
    /// <param name="isSBlock">It comes from a line, a bomb, the cannon or the carpet.</param>
    /// <param name="isBoost">It comes from the cannon or the carpet.</param>
    /// <param name="colorCheck">The colour of the block behind it, which picks a crayon.</param>
    public void FrontDeath(bool isSBlock, bool isBoost, BlockType colorCheck)
    {
        if (IgnoresHits)
            return;
        ShowEffect();
        if (mFType.IsGoldBox())
            CheckGoldBarHp(mIBigCellParentIndex);
        else if (mFType.IsCrayonBox())
            CheckCrayonHP(mIBigCellParentIndex, colorCheck, isSBlock);
        else if (TileHit.OnFront(mFType, isSBlock, isBoost) is { } hit)
            ApplyToFront(hit);
        UpdateData();
    }

    /// <summary>One hit on the back layer, unless a front tile shields it.</summary>
    public void BackDeath()
    {
        if (IgnoresHits || mBType == TileType.Normal)
            return;
        if (!GameManager.IsExistFrontTile(this))
        {
            ShowEffect();
            if (TileHit.OnBack(mBType) is { } hit)
                ApplyToBack(hit);
        }

        UpdateData();
    }

    /// <summary>The hit of a splash, a colour bomb or the cell's own block.</summary>
    public void TouchFront() => FrontDeath(isSBlock: false, isBoost: false, BlockType.None);

    /// <summary>Removes a prison, whatever its level.</summary>
    public void BreakPrison()
    {
        mFType = TileType.PrisonLv1;
        TouchFront();
    }

    /// <summary>A chain's first cell asks for a block at once; any other when the next block falls through it.</summary>
    public void RequestRefill()
    {
        if (miPrevIdx < 0)
            Game.mFieldUI.CreateNewBlockData(miIdx);
        else
            isEmptyCell = true;
    }

    protected override void FrameStep()
    {
        if (!bDeathWait || Game.iColorBombPang != 0)
            return;
        if (mfDeathElapseTime_Count < mfDeathElapseTime)
            mfDeathElapseTime_Count += Time.Delta;
        else
            (bDeathWait, mfDeathElapseTime_Count) = (false, 0);
    }

    private void ApplyToFront(TileHit hit)
    {
        var before = mFType;
        Announce(hit);
        mFType = hit.Becomes;
        switch (before)
        {
            case TileType.Bag:
                OpenBag();
                Game.miMissionBagCount++;
                break;
            case TileType.Web:
                Game.mbInfectionCheck = true;
                Game.AdjustShownGoal(MissionType.Web, -1);
                break;
            case TileType.BlindLv3:
                Game.AdjustShownGoal(MissionType.Ice, 1);
                break;
            case var tile when tile.IsExtension():
                Game.mFieldUI.SettingCellOutLine();
                break;
        }

        if (mFType != TileType.None)
            return;
        Open();
        if (before.IsIce() && Block is { mType: BlockType.Compass } compass)
            compass.Death(bEffect: true, bSplash: false);
    }

    private void ApplyToBack(TileHit hit)
    {
        var before = mBType;
        Announce(hit);
        mBType = hit.Becomes;
        if (before == TileType.Multi01)
            Game.mbInfectionCheck = true;
        else if (before == TileType.JewelDust_Lv1)
            CheckPaintCoveredByJewelDust();
    }

    /// <summary>Takes the front tile away. A block that it held stays; an empty cell asks for one.</summary>
    private void Open()
    {
        mFType = TileType.None;
        bDeathWait = true;
        if (Block is null)
            RequestRefill();
    }

    private void Announce(TileHit hit)
    {
        if (hit.Cue is { } cue)
            SoundManager.Play(cue);
        if (hit.Report != MissionType.None)
            Game.CheckMissionBlockEffect(hit.Report, BlockType.None, TileType.None, Node.Position, miX);
    }
}
