namespace Lumeno.Engine;

public static class Vectors
{
    /// <summary>Goes at most <paramref name="distance"/> towards the target, and never past it.</summary>
    public static Vector2 MovedTowards(this Vector2 from, Vector2 target, float distance)
    {
        var left = Vector2.Distance(from, target);
        return left <= distance ? target : from + ((target - from) * (distance / left));
    }

    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);

    /// <summary>The unit vector at an angle in degrees, anticlockwise from the right.</summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The angle that a vector points at, anticlockwise from the right.</summary>
    public static float Degrees(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));
}
