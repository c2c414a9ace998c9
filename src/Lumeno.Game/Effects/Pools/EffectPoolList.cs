namespace Lumeno.Game.Effects;

/// <summary>The root of everything pooled, with the templates that the game manager fills its own pools from.</summary>
public sealed class EffectPoolList : Component
{
    /// <summary>The blast of a bomb, for the effect manager's pool.</summary>
    public static Func<Node> oPangBombEffect => BlastLooks.Bomb.RootScaled(EffectManager.BombBlastScale);

    public static Func<Node> oPangBomb2Effect => BlastLooks.DoubleBomb.RootScaled(EffectManager.DoubleBlastScale);

    public Func<Node> oBlockPrefab { get; } = BlockData.Template;

    public Func<Node> oPangBlockPrefab { get; } = PangBlock.LineTemplate;

    public Func<Node> oPangBlock2Prefab { get; } = PangBlock.WideTemplate;

    public Func<Node> oPangBombPrefab { get; } = PangBlock.BombTemplate;

    public Func<Node> oPangBomb2Prefab { get; } = PangBlock.BombTemplate;

    /// <summary>
    /// The animations that blocks copy: the two line bombs of each colour, in the order of the colours' names, and then
    /// the colour bomb and the marbles.
    /// </summary>
    public Node[] oPangFrameArray { get; } =
    [
        .. Hue.All.Select(hue => hue.Name).Order(StringComparer.Ordinal)
            .SelectMany(color => new[] { $"{color}_HLine", $"{color}_VLine" })
            .Concat(["ColorBomb", "MarbleOff", "MarbleOn"])
            .Select(Animated),
    ];

    public static Node Template() =>
        Group("PoolList", Group("Block"), Group("PangBlock"), Group("ColorBombBeam"), Group("Effect"), Group("MissionBlock"))
            .OnPanel(Layer.Effects)
            .With<EffectPoolList>();

    private static Node Animated(string drawing)
    {
        var frames = World.Current.Host.Resources.Frames(drawing);
        return Group(drawing).With(new Sprite { Image = frames[0] }, new UI2DSpriteAnimation { Frames = frames });
    }
}
