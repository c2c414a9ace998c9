namespace Lumeno.Game.Screens;

// The scroll from one sub-map to the next. Only then are two of them shown; otherwise their frames would overlap.
public sealed partial class FieldUI
{
    private const float ScrollPerFrame = 10;

    /// <summary>The distance over which a sub-map fades in as a scroll starts, or out as it ends.</summary>
    private const float ScrollFadeDistance = 150;

    /// <summary>Puts the next sub-map into play and scrolls to it.</summary>
    public void MapMove()
    {
        var game = GameManager.Instance;
        var leaving = game.CurrentMap;
        game.miCurFieldMapsIndex++;
        game.Stage.StartRoutine(Scroll(game, leaving));
    }

    /// <summary>The place of the board container that has a sub-map in view.</summary>
    private static Vector2 ViewOf(int subMap)
    {
        var (row, column) = Math.DivRem(SlotOf(subMap), SlotsPerRow);
        return new Vector2(-column * Constant.MAP_WIDTH, row * Constant.MAP_HEIGHT);
    }

    /// <summary>A sub-map without opacity is hidden altogether, so it is neither stepped nor pressed.</summary>
    private static void ShowSubMap(SubMap map, float opacity)
    {
        foreach (var cell in map.Cells)
            Show(cell.Node);
        foreach (var block in map.Blocks)
            Show(block.Node);

        void Show(Node node)
        {
            node.SetActive(opacity > 0);
            node.Alpha = Math.Min(1, opacity);
        }
    }

    private IEnumerator<Wait> Scroll(GameManager game, SubMap leaving)
    {
        var (start, target) = (mCenterObj.LocalPosition, ViewOf(game.miCurFieldMapsIndex));
        while (mCenterObj.LocalPosition != target)
        {
            var position = mCenterObj.LocalPosition = mCenterObj.LocalPosition.MovedTowards(target, ScrollPerFrame);
            ShowSubMap(game.CurrentMap, Vector2.Distance(position, start) / ScrollFadeDistance);
            ShowSubMap(leaving, Vector2.Distance(position, target) / ScrollFadeDistance);
            yield return Wait.Frame;
        }

        ShowSubMap(game.CurrentMap, opacity: 1);
        ShowSubMap(leaving, opacity: 0);
        if (game.mGameState == GameManager.GameState.MapMove)
            game.mGameState = GameManager.GameState.InputWait;
    }
}
