namespace Lumeno.Engine.Particles;

/// <summary>What an emitter throws, and how. Lengths are units of its node's space, angles degrees anticlockwise.</summary>
/// <param name="Sprites">Each particle is one of these.</param>
public sealed record ParticleStyle(params string[] Sprites)
{
    /// <summary>The particles of the one burst; ignored by a stream.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Particles a second. Above 0 the emitter is a stream that runs for as long as it is shown.</summary>
    public float Rate { get; init; }

    /// <summary>A stream starts as if it had been running for a while.</summary>
    public bool Prewarm { get; init; }

    /// <summary>A stream's particles stay behind where they were born when the emitter moves on.</summary>
    public bool Trails { get; init; }

    /// <summary>Seconds before a particle of a burst is born.</summary>
    public Spread Delay { get; init; }

    public Spread Life { get; init; } = 0.5f;

    /// <summary>The size of the box around the emitter that particles are born in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far out along its heading a particle is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>The direction of flight. A burst covers the range evenly.</summary>
    public Spread Heading { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>How fast the speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The downward pull, in units per second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>A particle's width; its height keeps the sprite's proportions.</summary>
    public Spread Size { get; init; } = 20;

    public Curve SizeOverLife { get; init; } = Curve.One;

    public Curve AlphaOverLife { get; init; } = Curve.Between(1, 0, Ease.InQuad);

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The sprite's right side points along the particle's heading.</summary>
    public bool FacesHeading { get; init; }

    /// <summary>Each particle is tinted with one of these, and with the emitter's colour.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public bool Additive { get; init; }

    public bool IsRealTime { get; init; }
}
