/*
 * Draws each particle from the seed, its number and its age, so no step runs between pictures.
 * Restart sets the start time and the seed; Draw derives the age, then goes through one burst or,
 * when Rate is above 0, leaves it to DrawStream, which visits only the numbers that can still be
 * alive. Both end in DrawParticle, which takes its traits from Roll. Only a trailing stream
 * remembers more: its birth places.
 */
namespace Lumeno.Engine.Particles;

/// <summary>
/// Throws particles from the moment its node is shown. It keeps none: each is computed from its number and its age
/// when a picture is drawn.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Widget
{
    private Image[] images = [];
    private BirthPlaces? birthPlaces;
    private double startedAt;
    private int seed;

    private enum Trait
    {
        Delay,
        Life,
        AreaX,
        AreaY,
        Radius,
        Heading,
        Speed,
        Size,
        Rotation,
        Spin,
        Sprite,
        Color,
        /// <summary>
        /// Must stay last: its value, 12, is the stride between particles in Roll.
        /// </summary>
        Count,
    }

    /// <summary>Shows the burst or the stream from its beginning.</summary>
    public void Play()
    {
        Enabled = true;
        Restart();
    }

    protected internal override void OnCreate() => images = Array.ConvertAll(style.Sprites, World.Host.Resources.Sprite);

    protected internal override void OnActivate() => Restart();

    internal override void Draw(DrawList list, in Placement at)
    {
        var age = Time.Seconds(style.IsRealTime) - startedAt;
        if (style.Rate > 0)
        {
            DrawStream(list, at, age);
            return;
        }

        for (var i = 0; i < style.Count; i++)
        {
            // Gives each particle its own slice of the heading range: of 4 particles, number 1
            // with a roll of 0.5 gets 1.5 / 4 = 0.375.
            var heading = (i + Roll(i, Trait.Heading)) / style.Count;
            DrawParticle(list, at, i, (float)age - style.Delay.At(Roll(i, Trait.Delay)), heading);
        }
    }

    private void Restart()
    {
        // Backdating by the longest life lets a prewarmed stream open with its full population.
        startedAt = Time.Seconds(style.IsRealTime) - (style.Prewarm ? style.Life.Max : 0);
        seed = World.Looks.Range(0, int.MaxValue);
        // Numbering starts again at 0, so places recorded for the last run would belong to other
        // particles.
        birthPlaces?.Forget();
    }

    private void DrawStream(DrawList list, Placement at, double age)
    {
        var newest = (int)(age * style.Rate);
        // With a longest life of 0.5 s at 10 a second this is 6. The loop below visits up to 7
        // numbers, hence the one extra place in the ring.
        var mostAlive = (int)(style.Life.Max * style.Rate) + 1;
        if (style.Trails)
            (birthPlaces ??= new BirthPlaces(mostAlive + 1)).Record(newest, at.ToScreen.Translation);

        for (var i = Math.Max(0, newest - mostAlive); i <= newest; i++)
        {
            // Replaces only the translation; scale and rotation still follow the emitter as it is
            // now.
            if (birthPlaces is not null)
                at = at with { ToScreen = at.ToScreen with { Translation = birthPlaces[i] } };
            DrawParticle(list, at, i, (float)(age - (i / (double)style.Rate)), Roll(i, Trait.Heading));
        }
    }

    private void DrawParticle(DrawList list, in Placement at, int i, float age, float headingFraction)
    {
        var life = age / style.Life.At(Roll(i, Trait.Life));
        // A negative life is a particle still waiting out its delay.
        if (life is < 0 or >= 1)
            return;

        var heading = style.Heading.At(headingFraction);
        // Integrates a speed that decays exponentially: drag 2 at age 1 gives about 0.43 s of
        // full-speed flight. Zero drag needs its own case to avoid dividing by zero.
        var flightTime = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var distance = style.Radius.At(Roll(i, Trait.Radius)) + (style.Speed.At(Roll(i, Trait.Speed)) * flightTime);
        var position = (style.Area * new Vector2(Roll(i, Trait.AreaX) - 0.5f, Roll(i, Trait.AreaY) - 0.5f))
            + (Vectors.Heading(heading) * distance)
            - new Vector2(0, style.Gravity * age * age / 2);
        var rotation = (style.FacesHeading ? heading : 0)
            + style.Rotation.At(Roll(i, Trait.Rotation))
            + (style.Spin.At(Roll(i, Trait.Spin)) * age);

        // Relies on rolls staying below 1; a roll of 1 would index past the end.
        var image = images[(int)(Roll(i, Trait.Sprite) * images.Length)];
        var scale = style.Size.At(Roll(i, Trait.Size)) * style.SizeOverLife.At(life) / image.Size.X;
        var color = Color * style.Colors[(int)(Roll(i, Trait.Color) * style.Colors.Length)];
        list.Add(
            image.Texture,
            image.Pixels,
            Rect.Around(Vector2.Zero, image.Size),
            at with { ToScreen = Node.Compose(position, new Vector2(scale), rotation) * at.ToScreen },
            color.Faded(style.AlphaOverLife.At(life)),
            style.Additive);
    }

    /// <summary>
    /// Gives every trait its own noise index: Life of particle 2 reads 2 * 12 + 1 = 25.
    /// </summary>
    private float Roll(int particle, Trait trait) => RandomStream.Noise(seed, (particle * (int)Trait.Count) + (int)trait);
}
