/*
 * Holds the spirit's movements as data: a clip has a name, a length and tracks, and a track drives
 * one channel of one joint through its values. Spirit.Figure hands the result of StartingWith to
 * its SkeletonAnimation, with the wanted clip in front and the others behind it for later switches
 * by name. The sort is stable and puts false before true, so the others keep their order, and an
 * unknown name leaves Idle in front. SpiritFace chooses the expression by the same names.
 */
namespace Lumeno.Game.Screens;

/// <summary>What the spirit can do. The two resting clips are meant to be played at <see cref="RestingSpeed"/>.</summary>
public static class SpiritClips
{
    /// <summary>
    /// The texts differ from the constants' names, such as "idle2" for Wave and "gun1" for Point,
    /// so refer to clips by the constants. A new clip needs an entry in All, and a case in
    /// SpiritFace unless the default face, open eyes and a smile, suits it.
    /// </summary>
    public const string Idle = "idle";
    public const string Wave = "idle2";
    public const string Point = "gun1";
    public const string Somersault = "gun2";
    public const string Fever = "fever";
    public const string Sad = "sad";

    /// <summary>
    /// Figure does not apply this by itself, as its speed is 1 unless the caller passes another. As
    /// a factor on time, 0.4 stretches the 1.4 of Idle to 3.5.
    /// </summary>
    public const float RestingSpeed = 0.4f;

    /// <summary>
    /// These paths start at the node that Spirit.Figure returns and must match the names given
    /// there. The other joints are children of Body, so a track on Body carries the whole figure
    /// along.
    /// </summary>
    private const string Body = "Body";
    private const string Tail = "Body/Tail";
    private const string ArmLeft = "Body/ArmLeft";
    private const string ArmRight = "Body/ArmRight";
    /// <summary>
    /// Moves the flame and the cap but not the eyes and mouth, because Face is a sibling of Head. A
    /// clip that turns the whole head needs tracks for both, as Idle has.
    /// </summary>
    private const string Head = "Body/Head";
    private const string Flame = "Body/Head/Flame";
    private const string Face = "Body/Face";
    private const string Glow = "Body/Glow";

    /// <summary>
    /// Each track ends on the value it began with, so a clip can repeat without a jump; keep to
    /// this when changing one. A track with a single value holds it throughout, as Fever does with
    /// the arms at -10 and 10. Wave starts the arms and the tail at the values where Idle starts
    /// them (-8, 8 and -12), whereas Point and Somersault start them at 0.
    /// </summary>
    private static readonly Clip[] All =
    [
        // Floats and looks about.
        new(Idle, 1.4f,
            new(Body, Channel.Y, 0, 14, 0, 14, 0),
            new(Body, Channel.ScaleY, 0.98f, 1.03f, 0.98f, 1.03f, 0.98f),
            new(Tail, Channel.Rotation, -12, 12, -12, 12, -12),
            new(ArmLeft, Channel.Rotation, -8, 10, -8, 10, -8),
            new(ArmRight, Channel.Rotation, 8, -10, 8, -10, 8),
            new(Head, Channel.Rotation, 0, 4, 0, -4, 0),
            new(Face, Channel.X, 0, -8, -8, -8, 0, 7, 7, 0),
            new(Face, Channel.Y, 0, -5, -5, -5, 0, 0, 0, 0)),

        // Leans over and waves to the player.
        new(Wave, 1,
            new(Body, Channel.Rotation, 0, 11, 9, 11, 0),
            new(Body, Channel.X, 0, -12, -12, 0),
            new(Body, Channel.Y, 0, 12, 4, 12, 0),
            new(ArmRight, Channel.Rotation, 8, 78, 38, 78, 38, 78, 38, 8),
            new(ArmRight, Channel.X, 0, 10, 10, 10, 0),
            new(ArmLeft, Channel.Rotation, -8, 18, 18, -8),
            new(Tail, Channel.Rotation, -12, -28, 4, -24, -12),
            new(Head, Channel.Rotation, 0, 9, 3, 9, 0)),

        // Winds up, then throws a spell at the board.
        new(Point, 0.9f,
            new(Body, Channel.Rotation, 0, -20, 22, 16, 12, 0),
            new(Body, Channel.X, 0, 26, -40, -30, -22, 0),
            new(Body, Channel.ScaleX, 1, 0.9f, 1.14f, 1, 1, 1),
            new(ArmLeft, Channel.Rotation, 0, -80, -10, -18, -14, 0),
            new(ArmLeft, Channel.ScaleX, 1, 1, 1.35f, 1.25f, 1.2f, 1),
            new(ArmRight, Channel.Rotation, 0, -25, 80, 70, 60, 0),
            new(Tail, Channel.Rotation, 0, -30, 45, 10, 20, 0),
            new(Head, Channel.Rotation, 0, 10, -22, 6, 0, 0),
            new(Flame, Channel.Scale, 1, 0.8f, 1.7f, 1.4f, 1.2f, 1),
            new(Glow, Channel.Scale, 1, 0.9f, 1.7f, 1.3f, 1.1f, 1)),

        // Crouches, turns head over heels, and lands. The full turn is dropped at its end, so that nothing unwinds it.
        new(Somersault, 1,
            new(Body, Channel.Y, 0, -22, 46, 52, -12, 0),
            new(Body, Channel.Rotation, Curve.Keyed((0.2f, 0), (0.75f, 360), (0.75f, 0))),
            new(Body, Channel.ScaleY, 1, 0.78f, 1.12f, 1, 0.86f, 1),
            new(Body, Channel.ScaleX, 1, 1.16f, 0.92f, 1, 1.1f, 1),
            new(ArmLeft, Channel.Rotation, 0, 25, -85, -85, -60, 0),
            new(ArmRight, Channel.Rotation, 0, -25, 85, 85, 60, 0),
            new(Tail, Channel.Rotation, 0, 0, -50, -35, 25, 0),
            new(Head, Channel.Y, 0, -4, 4, 14, 20, 0)),

        // Dances from side to side with a roaring flame.
        new(Fever, 1.3f,
            new(Body, Channel.Y, -8, 34, -8, 34, -8),
            new(Body, Channel.X, -20, 20, -20),
            new(Body, Channel.Rotation, 13, -13, 13),
            new(Body, Channel.ScaleY, 0.9f, 1.08f, 0.9f, 1.08f, 0.9f),
            new(ArmLeft, Channel.Rotation, -20, -72, -50, -72, -20),
            new(ArmRight, Channel.Rotation, 50, 72, 20, 72, 50),
            new(ArmLeft, Channel.X, -10),
            new(ArmRight, Channel.X, 10),
            new(Tail, Channel.Rotation, -35, 35, -35),
            new(Head, Channel.Y, 18, 0, 18, 0, 18),
            new(Flame, Channel.Scale, 1.35f, 1.6f, 1.35f, 1.6f, 1.35f),
            new(Glow, Channel.Scale, 1.3f, 1.6f, 1.3f, 1.6f, 1.3f)),

        // Droops and sighs.
        new(Sad, 3,
            new(Body, Channel.Y, -6, 4, -6),
            new(Body, Channel.Rotation, 5, 2, 5),
            new(Body, Channel.ScaleY, 0.95f, 1.01f, 0.95f),
            new(ArmLeft, Channel.Rotation, 32, 22, 32),
            new(ArmRight, Channel.Rotation, -32, -22, -32),
            new(Head, Channel.Rotation, 11, 7, 11),
            new(Face, Channel.Y, -7, -3, -7),
            new(Tail, Channel.Rotation, -8, 2, -8),
            new(Flame, Channel.Scale, 0.5f, 0.65f, 0.5f),
            new(Glow, Channel.Alpha, 0.3f)),
    ];

    /// <summary>Every clip, with the named one first.</summary>
    public static Clip[] StartingWith(string name) => [.. All.OrderBy(clip => clip.Name != name)];
}
