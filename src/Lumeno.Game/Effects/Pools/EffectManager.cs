namespace Lumeno.Game.Effects;

/// <summary>Shows the short effects of the board, from pools that last for the run. Positions are in world units.</summary>
public sealed partial class EffectManager : Component
{
    public const float BombBlastScale = 800;
    public const float DoubleBlastScale = 1600;

    private const float BlastSeconds = 1;

    public static EffectManager Instance =>
        LumenoGame.Current.EffectManager ??= World.Current.Spawn(Group("EffectManager Instance")).Add<EffectManager>();

    /// <summary>Shows an effect, and scales it or each of its children unless that scale is 0. Max shows nothing.</summary>
    public HideEffect? AddPangEffect(EffectType _effectType, Vector2 _pos, float _parentScale, float _childScale)
    {
        if (_effectType >= EffectType.Max)
            return null;
        var effect = Take(_effectType);
        if (_parentScale != 0)
            effect.SetScale(_parentScale);
        if (_childScale != 0)
            ScaleChildren(effect, _childScale);
        effect.ShowAt(_pos);
        var timer = effect.TryGet<HideEffect>();
        timer?.Show();
        return timer;
    }

    public HideEffect? AddPangEffect(BlockType _blockType, Vector2 _pos, float _scale) =>
        AddPangEffect(GameManager.GetEffectTypeByBlockType(_blockType), _pos, 0, _scale);

    public HideEffect? AddPangEffect(SBlockType _blockType, Vector2 _pos, float _scale) =>
        AddPangEffect(GameManager.GetEffectTypeBySpecialType(_blockType), _pos, 0, _scale);

    public HideEffect? AddPangEffect(TileType _tileType, Vector2 _pos, float _scale) =>
        AddPangEffect(GameManager.GetEffectTypeByTileType(_tileType), _pos, 0, _scale);

    public HideEffect AddTwinkleEffect(Vector2 _pos) => AddPangEffect(EffectType.IdleTwinkle, _pos, 0, 0)!;

    /// <summary>The hit of the cannon booster.</summary>
    public void AddFingerEffect(Vector2 _pos, float _scale) => AddPangEffect(EffectType.Boost_1, _pos, 0, _scale);

    public void AddPangBombEffect(Vector2 _pos) => ShowBlast(EffectType.Bomb_Blast, _pos, BombBlastScale);

    public void AddPangBombX2Effect(Vector2 _pos) => ShowBlast(EffectType.BombBomb_Blast, _pos, DoubleBlastScale);

    public void AddColorBombEffect(Vector2 _WorldPos) =>
        AddPangEffect(EffectType.ColorBomb_AfterParticle, _WorldPos, 1, 0);

    /// <summary>A projectile, for the caller to place, show and hide.</summary>
    public Node GetFinaleProjectile() => Take(EffectType.MagicMissileBlue);

    /// <summary>Shows the charge of a colour bomb at its smallest, for the caller to grow and hide.</summary>
    public Node AddColorBombSpriteAni(Vector2 _pos)
    {
        var charge = Take(EffectType.ColorBombSpriteAni);
        Tween.Cancel(charge);
        charge.SetScale(1);
        ScaleChildren(charge, 1);
        charge.ShowAt(_pos);
        return charge;
    }

    /// <summary>Lifts the effects above the tutorial's board, or puts them back under the dimming of popups.</summary>
    public static void ShowOverTutorial(bool isOver) =>
        Game.mPoolList.Get<Panel>().Depth = isOver ? Layer.TutorialEffects : Layer.Effects;

    /// <summary>Ends every effect, beam and mission item. An item that is ended in flight is never counted.</summary>
    public void OffAllEffect()
    {
        foreach (var pool in EffectList)
            PutAway(pool);
        PutAway(ColorBombBeamList);
        foreach (var item in MissionBlockEffectList)
            item.obj.PutAway();
    }

    public void OffTwinkleAni() => PutAway(EffectList[(int)EffectType.IdleTwinkle]);

    /// <summary>Gives a sprite the line-and-bomb picture of a plain colour; any other type leaves it as it is.</summary>
    public void SettingPangBlock2Texture(Sprite _texture, BlockType _type)
    {
        if (_type.IsColor())
            _texture.Image = oArrPangBlock2[_type.ColorIndex()];
    }

    /// <summary>
    /// Shows a blast for a second. A copy taken again within that second still goes when the first second is over.
    /// </summary>
    private void ShowBlast(EffectType type, Vector2 pos, float scale)
    {
        var blast = Take(type);
        blast.SetScale(scale);
        blast.ShowAt(pos);
        Tween.After(blast, BlastSeconds, () => blast.SetActive(false));
    }

    private static void ScaleChildren(Node effect, float scale)
    {
        for (var i = 0; i < effect.Children.Count; i++)
        {
            Tween.Cancel(effect.Children[i]);
            effect.Children[i].SetScale(scale);
        }
    }

    private static void PutAway(RingBuffer<Node> pool)
    {
        foreach (var node in pool)
            node.PutAway();
    }
}
