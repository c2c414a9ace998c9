namespace Lumeno.Game.Screens;

/// <summary>What moves in the night sky of the backdrops.</summary>
public static class Scenery
{
    /// <summary>Stars that light up and fade here and there in an area.</summary>
    public static Node Twinkles(float width, float height) => Emitter("Twinkles", new ParticleStyle("Twinkle")
    {
        Rate = 5,
        Life = (1.6f, 2.6f),
        Area = new Vector2(width, height),
        Size = (12, 28),
        SizeOverLife = Curve.Through(0.3f, 1, 0.3f),
        AlphaOverLife = Curve.Through(0, 1, 0),
        Colors = [Color.White, Palette.Cream, Palette.Lilac],
        Additive = true,
        Prewarm = true,
        IsRealTime = true,
    });

    /// <summary>Paper lanterns that rise from a line across the screen.</summary>
    public static Node SkyLanterns(float perSecond) => Emitter("SkyLanterns", new ParticleStyle("SkyLantern")
    {
        Rate = perSecond,
        Life = (14, 20),
        Area = new Vector2(Screen.Width, 80),
        Heading = (80, 96),
        Speed = (26, 46),
        Size = (22, 52),
        SizeOverLife = Curve.Between(1, 0.55f),
        AlphaOverLife = Curve.Keyed((0, 0), (0.12f, 1), (0.7f, 0.9f), (1, 0)),
        Rotation = (-6, 6),
        Prewarm = true,
        IsRealTime = true,
    });

    /// <summary>A cloud that crosses the screen again and again.</summary>
    public static Node Cloud(string sprite, float y, float seconds, float phase) =>
        Picture(sprite, sprite).At(y: y).Tinted(Color.White.Faded(0.55f)).With(
            new Motion(new Clip("Drift", seconds, new Track("", Channel.X, Curve.Between(-540, 540)))) { Phase = phase });

    /// <summary>A lantern that swings on its chain.</summary>
    public static Node HangingLantern(float x, float y, float phase) =>
        Picture("HangingLantern", "HangingLantern").At(x, y).With(Motion.Looping(Channel.Rotation, 4.2f, [-3, 3, -3], phase));

    /// <summary>A star that falls to the right every few seconds.</summary>
    public static Node ShootingStar(float x, float y) => Light("ShootingStar", "ShootingStar").At(x, y).Rotated(-22).With(
        new Motion(new Clip("Fall", 7,
            new Track("", Channel.X, Curve.Keyed((0.3f, 0), (0.42f, 370)).Eased(Ease.Linear)),
            new Track("", Channel.Y, Curve.Keyed((0.3f, 0), (0.42f, -150)).Eased(Ease.Linear)),
            new Track("", Channel.Alpha, Curve.Keyed((0.3f, 0), (0.34f, 1), (0.42f, 0))))));
}
