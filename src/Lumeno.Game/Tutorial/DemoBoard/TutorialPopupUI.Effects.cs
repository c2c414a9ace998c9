/*
 * Shows bursts on cells and sends blasts and beams from them, by reusing the props that
 * CellBlockInit bound. Line blasts are dressed, placed and launched in one call. Wide blasts take
 * two: GrowWideBlasts places and swells them, then SweepWideBlasts sends them off from where they
 * stand. A colour bomb is started by ChargeColorBomb and stays on show until HideColorBomb or a
 * board reset.
 */
namespace Lumeno.Game.Tutorial;

// The words with which scripts show bursts and blasts. These are only pictures: a script clears the blocks itself.
public sealed partial class TutorialPopupUI
{
    private const float BurstScale = 0.1f;
    private const float BombBlastSeconds = 0.2f;
    private const float BlastReach = 800;

    // The wide blasts of the template, in order.
    private static readonly Direction[] WideBlastWays = [Direction.Left, Direction.Right, Direction.Down, Direction.Up];

    /// <summary>
    /// The end point is worked out from the blast's present position, so the blast has to be placed
    /// before this call. It hides itself on arrival.
    /// </summary>
    private static void Launch(Node blast, Direction way, float seconds) =>
        Tween.MoveLocal(blast, blast.LocalPosition + (way.OnScreen() * BlastReach), seconds).Then(blast.PutAway);

    private void Burst(BlockType type, ReadOnlySpan<int> cells)
    {
        foreach (var cell in cells)
            TutorialAddEffect(type, mListCell[cell].obj.Position, BurstScale);
    }

    private void Burst(TileType type, ReadOnlySpan<int> cells)
    {
        foreach (var cell in cells)
            TutorialAddEffect(type, mListCell[cell].obj.Position, BurstScale);
    }

    /// <summary>A blast clears blocks of any colours, each with a burst on the cell where it stands.</summary>
    private void Hit(params ReadOnlySpan<(BlockRef Block, BlockType Color, int Cell)> victims)
    {
        // The cell is given apart from the block because a block keeps its number when it moves,
        // and may by now stand on another cell.
        foreach (var (block, color, cell) in victims)
        {
            Clear(block);
            Burst(color, cells: [cell]);
        }
    }

    /// <summary>
    /// Adds nothing while the popup is inactive. The new effect is noted in m_listHideEffect.
    /// </summary>
    private void TutorialAddEffect(BlockType blockType, Vector2 position, float scale)
    {
        if (Node.IsActive)
            m_listHideEffect.Add(EffectManager.Instance.AddPangEffect(blockType, position, scale));
    }

    private void TutorialAddEffect(TileType tileType, Vector2 position, float scale)
    {
        if (Node.IsActive)
            m_listHideEffect.Add(EffectManager.Instance.AddPangEffect(tileType, position, scale));
    }

    /// <summary>
    /// One node serves every call, so a second call within 0.2 seconds moves the blast instead of
    /// adding another.
    /// </summary>
    private void TutorialAddPangBombEffect(Vector2 position)
    {
        mBombBlast.ShowAt(position);
        Tween.After(mBombBlast, BombBlastSeconds, mBombBlast.PutAway);
    }

    /// <summary>
    /// The first way takes beam 0, the next beam 1, in every call. A call made while earlier beams
    /// are still flying takes them over, and there can be no more ways than beams.
    /// </summary>
    private void FireLines(BlockType color, int cell, params ReadOnlySpan<Direction> ways)
    {
        for (var i = 0; i < ways.Length; i++)
        {
            var (beam, way) = (mListPangBlock[i], ways[i].OnScreen());
            // A way with no sideways part, up or down, gets the vertical line picture.
            beam.DressAsLine(color, way.X == 0 ? SBlockType.VLine : SBlockType.HLine, way.Degrees());
            beam.Node.ShowAt(mListCell[cell].obj.Position);
            Launch(beam.Node, ways[i], 0.8f);
        }
    }

    /// <summary>
    /// The index in WideBlastWays is also the index of the prop: Right gives 1. A way that is not
    /// in the list gives -1, and the lookup throws.
    /// </summary>
    private Node WideBlast(Direction way) => mListPangBlock2[Array.IndexOf(WideBlastWays, way)].Node;

    /// <summary>
    /// Leaves the blasts standing at scale 1.5 after half a second, for SweepWideBlasts to send
    /// off.
    /// </summary>
    private void GrowWideBlasts(BlockType color, int cell, params ReadOnlySpan<Direction> ways)
    {
        foreach (var way in ways)
        {
            var blast = WideBlast(way);
            blast.Get<PangBlock>().DressAsWide(color, way.OnScreen().Degrees());
            blast.SetScale(0.1f);
            blast.ShowAt(mListCell[cell].obj.Position);
            Tween.Scale(blast, 1.5f, 0.5f).Eased(Ease.OutQuad);
        }
    }

    private void SweepWideBlasts(params ReadOnlySpan<Direction> ways)
    {
        foreach (var way in ways)
            Launch(WideBlast(way), way, 0.6f);
    }

    /// <summary>The colour bomb swells while its beams reach for their target cells, each sooner than the last.</summary>
    private void ChargeColorBomb(BlockType color, int cell, int[] targets)
    {
        var origin = mListCell[cell].obj.Position;
        mColorBombSpriteAni.ShowAt(origin);
        Tween.Scale(mColorBombSpriteAni, 2, 1.29f).Eased(Ease.InOutQuad);
        SendBeam(0, interval: 0.1f);

        // Each beam schedules the next when it fires, after 0.1, 0.09, 0.081 seconds and so on.
        // Five targets are reached after about 0.41 seconds, and no number of them takes a full
        // second, so the beams are out before the 1.29 second swell ends. There must be at least
        // one target, and a beam for each.
        void SendBeam(int index, float interval) => At(interval, () =>
        {
            var beam = mListColorBombBeam[index];
            beam.Node.SetActive(true);
            beam.SettingLineRenderer(origin, mListCell[targets[index]].obj.Position);
            beam.SettingColor(color);
            if (index + 1 < targets.Length)
                SendBeam(index + 1, interval * 0.9f);
        });
    }

    /// <summary>
    /// Puts away the whole list of beams, so it need not know how many were sent.
    /// </summary>
    private void HideColorBomb()
    {
        mColorBombSpriteAni.PutAway();
        foreach (var beam in mListColorBombBeam)
            beam.Node.PutAway();
    }
}
