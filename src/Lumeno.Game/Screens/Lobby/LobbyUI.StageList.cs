namespace Lumeno.Game.Screens;

public sealed partial class LobbyUI
{
    /// <summary>How far below the top of the list the row in focus stands.</summary>
    private const float FocusInset = 380;

    private UIReuseGrid mStageReuseGrid = null!;

    private Node mStageScrollViewGObj => Node.Find("Center/List/ScrollView");

    private Panel mScrollPanel => mStageScrollViewGObj.Get<Panel>();

    private Node mAnchor_ListTop => Node.Find("Anchor_List/List_Top");

    private Node mAnchor_ListBot => Node.Find("Anchor_List/List_Bot");

    public UIReuseGrid GetStageGrid() => mStageReuseGrid;

    /// <summary>Builds the list and the coin label afresh from the profile.</summary>
    public void RefreshUI()
    {
        mStageReuseGrid.ClearItem(false);
        MakeStageList();
        UpdateText();
    }

    public void SettingStageItemScrollPosition(int focusStage)
    {
        var row = focusStage / StageItemDataBannerVer.StagesPerRow;
        var offset = (mStageReuseGrid.m_cellHeight * row) - FocusInset;
        mStageScrollViewGObj.Get<ScrollView>().MoveRelative(new Vector2(0, offset - mStageReuseGrid.Offset));
        mStageReuseGrid.UpdateAllCellData();
    }

    /// <summary>Reads a stage's best stars into the stage table, where the result popup and the save record find them.</summary>
    private static StageItemData ReadStage(int number)
    {
        var stars = EncryptedPlayerPrefs.GetInt(StoredKeys.StageStars(number));
        Game.mStageTable.Get(number)?.miStarNum = stars;
        return new StageItemData(number, mbClear: number <= Game.iClearLevel, mbLock: number > Game.iClearLevel + 1, stars);
    }

    /// <summary>Fits the list between its two anchors, before the grid sizes its pool by that.</summary>
    private void BindStageList()
    {
        mStageReuseGrid = mStageScrollViewGObj.Get<UIReuseGrid>("Grid");

        var (top, bottom) = (mAnchor_ListTop.LocalPosition, mAnchor_ListBot.LocalPosition);
        var halfWidth = new Vector2(Constant.SCREEN_WIDTH / 2, 0);
        mScrollPanel.Clip = new Rect(bottom - halfWidth, top + halfWidth);
        mStageReuseGrid.Node.LocalPosition = top;
    }

    private void MakeStageList()
    {
        var isBannerDue = GameManagerTool.instance.BannerSprite is not null;
        var rows = Enumerable.Range(1, Game.miMaxStageNo).Select(ReadStage).Chunk(StageItemDataBannerVer.StagesPerRow);
        foreach (var stages in rows.Where(stages => stages.Length == StageItemDataBannerVer.StagesPerRow))
        {
            mStageReuseGrid.AddItem(new StageItemDataBannerVer(stages), false);
            if (isBannerDue && stages[^1].miNo >= Game.iClearLevel)
            {
                mStageReuseGrid.AddItem(new StageItemDataBannerVer(stages) { isbanner = true }, false);
                isBannerDue = false;
            }
        }

        SettingStageItemScrollPosition(Game.iFocusStateIndex);
    }
}
