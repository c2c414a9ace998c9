namespace Lumeno.Game.Effects;

public sealed partial class CBezierCurve
{
    private static readonly ParticleStyle Glitter = Fx.Wake(45, 36, Fx.Gold, Fx.Cream);

    /// <summary>A mission item. It pops out of the board before it flies; paintings are small enough for the goal bar.</summary>
    public static Node Template() => Group("MissionBlockEffect",
        Light("Glow", "FxGlow", 140, 140).Tinted(Fx.Gold.Faded(0.6f)),
        Emitter("Glitter", Glitter),
        Picture("Sprite", "", depth: 1),
        Group("Painting", Painting("1x2", 55, 110), Painting("2x1", 110, 55), Painting("2x2", 105, 105), Painting("3x3", 120, 120)))
        .With(new ScaleTweener(1, 1.3f) { Seconds = 0.2f, Ease = Ease.OutBack, IsRealTime = false, Enabled = false }, new CBezierCurve());

    private static Node Painting(string cells, float width, float height) =>
        Picture(cells, $"Painting_{cells}", width, height, depth: 1).Hidden();
}
