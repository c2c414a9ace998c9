namespace Lumeno.Game.Screens;

/// <summary>One stage of the lobby's list.</summary>
/// <param name="mbLock">The stage cannot be played yet.</param>
public sealed record StageItemData(int miNo, bool mbClear, bool mbLock, int miStarNum) : IReuseCellData
{
    public int Index { get; set; } = miNo - 1;

    /// <summary>It is the first stage that has not been cleared.</summary>
    public bool IsCurrent => !mbClear && !mbLock;
}
