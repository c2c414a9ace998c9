namespace Lumeno.Game.Effects;

public sealed partial class CBezierCurve
{
    private static readonly ParticleStyle Glitter = Fx.Wake(45, 36, Fx.Gold, Fx.Cream);

    // Gone as the item arrives, or a pile of items would outshine the goal's count.
    private static readonly Clip AuraFades =
        new("", 0.65f, new Track("", Channel.Alpha, Curve.Keyed((0.7f, 1), (1, 0))));

    /// <summary>A mission item. It pops out of the board before it flies; paintings are small enough for the goal bar.</summary>
    public static Node Template() => Group("MissionBlockEffect",
        Group("Aura", Light("Glow", "FxGlow", 170, 170).Tinted(Fx.Gold), Emitter("Glitter", Glitter))
            .With(new Motion(AuraFades) { Loop = false, IsRealTime = false }),
        Picture("Sprite", "", depth: 1),
        Group("Painting",
            Painting("1x2", 55, 110), Painting("2x1", 110, 55), Painting("2x2", 105, 105), Painting("3x3", 120, 120)))
        .With(new ScaleTweener(0.6f, 1.05f) { Seconds = 0.2f, Ease = Ease.OutBack, IsRealTime = false, Enabled = false })
        .With<CBezierCurve>();

    private static Node Painting(string cells, float width, float height) =>
        Picture(cells, $"Painting_{cells}", width, height, depth: 1).Hidden();
}
