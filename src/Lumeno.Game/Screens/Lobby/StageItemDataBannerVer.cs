namespace Lumeno.Game.Screens;

/// <summary>One row of the lobby's list: four stages from left to right, or the promotion banner.</summary>
public sealed class StageItemDataBannerVer(StageItemData[] stages) : IReuseCellData
{
    public const int StagesPerRow = 4;

    private int _mIndex;

    public int Index
    {
        get => _mIndex;
        set => _mIndex = value;
    }

    public StageItemData[] stageItemDatas => stages;

    public bool isbanner { get; init; }
}
