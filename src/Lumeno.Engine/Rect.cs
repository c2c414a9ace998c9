namespace Lumeno.Engine;

/// <summary>An upright rectangle, given by its corners with the lowest and the highest coordinates.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool HasArea => Size is { X: > 0, Y: > 0 };

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        var size = Size;
        return Around(Vector2.Transform(Centre, transform), new Vector2(
            MathF.Abs(size.X * transform.M11) + MathF.Abs(size.Y * transform.M21),
            MathF.Abs(size.X * transform.M12) + MathF.Abs(size.Y * transform.M22)));
    }
}
