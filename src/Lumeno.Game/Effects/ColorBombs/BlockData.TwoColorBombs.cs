/*
 * Plays the pair in two stage routines, the first starting the second: the charge swells and
 * collapses, then the sweep strikes ring after ring around the block's cell. Whether jewel tiles
 * spread is settled before the charge and handed on, so the whole sweep follows one answer. The
 * colour-bomb counter stays raised across both routines, until the end of the sweep lowers it.
 */
namespace Lumeno.Game.Board;

// Two colour bombs: a long charge, then the whole board is swept in square rings.
public sealed partial class BlockData
{
    private const float GreatChargeScale = 6;
    private const float GreatChargeSeconds = 2;
    private const float CollapsedScale = 0.1f;
    private const float CollapseSeconds = 0.1f;
    private const float RingSeconds = 0.1f;
    private const float AfterglowSeconds = 1.1f;

    /// <summary>Fires two colour bombs at once, centred on this block.</summary>
    public void ColorBombColorBombPang()
    {
        BeginColorBomb();
        Game.Stage.StartRoutine(Co_ColorBombColorBombPang());
    }

    private IEnumerator<Wait> Co_ColorBombColorBombPang()
    {
        var (waiting, after) = (Game.mFieldUI.ColorBomb02_WaitingEffect, Game.mFieldUI.ColorBomb02_AfterEffect);
        var (centre, bJewelTile) = (Cell!, ReachesJewelTile(SPangType.ColorBombX2));
        mImgBase.Name = "";
        waiting.ShowAt(Node.Position);
        var charge = EffectManager.Instance.AddColorBombSpriteAni(Node.Position);
        Tween.Scale(charge, GreatChargeScale, GreatChargeSeconds).Eased(Ease.InOutQuad)
            .Then(() => Tween.Scale(charge, CollapsedScale, CollapseSeconds));
        // Covers both tweens, 2 s of growth and 0.1 s of collapse. A shorter wait would hide the
        // charge before it has shrunk.
        yield return Wait.Seconds(GreatChargeSeconds + CollapseSeconds);

        charge.SetActive(false);
        waiting.SetActive(false);
        after.ShowAt(Node.Position);
        Game.Stage.After(AfterglowSeconds, () => after.SetActive(false));
        Game.Stage.StartRoutine(DestroyBlocksByColorBombX2(centre, bJewelTile));
        SoundManager.Play(eSoundType.Matching_BombX2_Explosion);
        SoundManager.Play(eSoundType.Matching_ColorBombX2);
    }

    private IEnumerator<Wait> DestroyBlocksByColorBombX2(CellData centre, bool bJewelTile)
    {
        // The rings start at radius 1, so the centre cell needs a spread of its own.
        if (bJewelTile)
            Game.SpreadJewelTile(centre);
        foreach (var ring in SquareRings.All)
        {
            // The first ring waits too: ring 3 is struck about 0.3 s after the sweep begins.
            yield return Wait.Seconds(RingSeconds);
            foreach (var (x, y) in ring)
                ColorBombX2DeathCheck(GameManager.GetIdx(centre.miX + x, centre.miY + y), bJewelTile);
        }

        mSType = SBlockType.None;
        Death(bEffect: false, bSplash: false);

        // Under ice or bars it survives. Without its kind it would have neither picture nor use, so it keeps that.
        if (IsAlive)
        {
            (mSType, bColorBombTarget) = (SBlockType.ColorBomb, false);
            UpdateData();
        }

        Game.iColorBombPang--;
    }

    /// <summary>
    /// A front tile takes the hit in place of the block under it. Without one, a cell that is empty
    /// or holds an artifact or another colour bomb is passed over, and gets no jewel tile either.
    /// </summary>
    private void ColorBombX2DeathCheck(int _index, bool _isJewelTile)
    {
        if (Game.GetCellData(_index) is not { } cell)
            return;
        if (GameManager.IsExistFrontTile(cell))
            cell.TouchFront();
        else if (cell.Block is { mSType: not SBlockType.ColorBomb } block && !block.mType.IsArtifact())
            block.Death(bEffect: true, bSplash: false);
        else
            return;
        if (_isJewelTile)
            Game.SpreadJewelTile(cell);
    }
}
