namespace Lumeno.Game.Board;

// The colour bomb. Its runs belong to the stage, not to the block, which may die before they end.
public sealed partial class BlockData
{
    private const float SpinSeconds = 0.2f;

    /// <summary>Fires this block as a colour bomb of its current colour, with a partner of the given kind.</summary>
    public void ColorBombPang(SBlockType _stype)
    {
        BeginColorBomb();
        Game.Stage.StartRoutine(_stype switch
        {
            SBlockType.VLine or SBlockType.HLine => Co_LineColorBombPang(),
            SBlockType.Bomb => Co_BombColorBombPang(),
            _ => Co_ColorBombPang(),
        });
    }

    /// <summary>Holds the board and hides this block's animated frame, for the charge to take its place.</summary>
    public void BeginColorBomb()
    {
        SoundManager.Play(eSoundType.Stage_ColorbombStart);
        Game.mFieldUI.PlayCharacterAni("gun2", false, 1);
        Game.iColorBombPang++;
        mImgFrameSprite.Node.SetActive(false);
    }

    /// <summary>Ends the run centred on this block, which leaves as a plain block unless it is dead already.</summary>
    public void ColorBombPangEnd()
    {
        mSType = SBlockType.None;
        EffectManager.Instance.AddColorBombEffect(Node.Position);
        Death(bEffect: false, bSplash: true);
        Game.iColorBombPang--;
    }

    /// <summary>Snaps a quarter turn round and spins on until it is upright again.</summary>
    public void SpinBlock270()
    {
        Node.Rotation = -270;
        Tween.Rotate(Node, 0, SpinSeconds).Eased(Ease.OutQuint);
    }

    private IEnumerator<Wait> Co_ColorBombPang() =>
        new ColorBombRun(Game, this, SBlockType.None, bJewelTile: false).Play();

    private IEnumerator<Wait> Co_LineColorBombPang() =>
        new ColorBombRun(Game, this, SBlockType.HLine, ReachesJewelTile(SPangType.LineColorBomb)).Play();

    private IEnumerator<Wait> Co_BombColorBombPang() =>
        new ColorBombRun(Game, this, SBlockType.Bomb, ReachesJewelTile(SPangType.BombColorBomb))
        {
            Claims = false,
        }.Play();

    private bool ReachesJewelTile(SPangType combination) =>
        Game.IsExistbJewelTileBlockInSpecialPang(this, combination);
}
