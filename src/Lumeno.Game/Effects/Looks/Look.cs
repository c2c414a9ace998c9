namespace Lumeno.Game.Effects;

/// <summary>
/// The look of a one-shot effect: layers of particles, back to front and in design units. It plays whenever its node
/// is shown, and stays for as long as its last particle lives.
/// </summary>
public sealed record Look(params ParticleStyle[] Layers)
{
    /// <summary>A frame animation that plays once behind the particles, and how wide it is drawn.</summary>
    public (string Frames, float Width, float Seconds)? Flipbook { get; init; }

    /// <summary>The effect, at its designed size while nobody scales it.</summary>
    public Node Build() => Build(rootScale: 1, childScale: 1);

    /// <summary>A template that has its designed size when its users give its root this scale.</summary>
    public Func<Node> RootScaled(float scale) => () => Build(scale, childScale: 1);

    /// <summary>A template that has its designed size when its users give its children this scale.</summary>
    public Func<Node> ChildrenScaled(float scale) => () => Build(rootScale: 1, scale);

    private Node Build(float rootScale, float childScale)
    {
        var design = new Node("Design").Scaled(1 / (rootScale * childScale));
        var seconds = 0f;
        if (Flipbook is var (frames, width, length))
        {
            design.With(new Sprite { Size = new Vector2(width) }, new Flipbook(frames, length));
            seconds = length;
        }

        foreach (var layer in Layers)
        {
            design.Add(new ParticleEmitter(layer));
            seconds = MathF.Max(seconds, layer.Delay.Max + layer.Life.Max);
        }

        return Group("Effect", Group("Particles", design).Scaled(childScale))
            .Scaled(rootScale)
            .With(new HideEffect { mf_HideTime = seconds });
    }
}
