namespace Lumeno.Engine.Widgets;

/// <summary>A band of light between two world positions, along which a sprite repeats and can scroll.</summary>
public sealed class LineRenderer(string sprite, float width) : Widget
{
    private readonly Image image = World.Current.Host.Resources.Sprite(sprite);

    public Vector2 Start { get; set; }

    public Vector2 End { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>How often the sprite repeats from start to end.</summary>
    public float TextureTiling { get; set; } = 1;

    /// <summary>Where in the sprite the line starts, in sprite lengths.</summary>
    public float TextureOffset { get; set; }

    internal override void Draw(DrawList list, in Placement at)
    {
        var (from, span) = (Screen.ToDesign(Start), Screen.ToDesign(End - Start));
        if (span == Vector2.Zero || TextureTiling <= 0)
            return;

        // In this space x counts sprite lengths from the start, and y design units across the line.
        var (along, across) = (span / TextureTiling, Vector2.Normalize(new Vector2(-span.Y, span.X)));
        var placement = at with { ToScreen = new Matrix3x2(along.X, along.Y, across.X, across.Y, from.X, from.Y) };
        for (var tile = MathF.Floor(TextureOffset) - TextureOffset; tile < TextureTiling; tile++)
        {
            var (left, right) = (MathF.Max(tile, 0), MathF.Min(tile + 1, TextureTiling));
            list.Add(
                image.Texture,
                image.PixelsOf(new Vector2(left - tile, 0), new Vector2(right - tile, 1)),
                new Rect(new Vector2(left, -width / 2), new Vector2(right, width / 2)),
                placement,
                Color * Color.Lerp(StartColor, EndColor, (left + right) / 2 / TextureTiling),
                additive: true);
        }
    }
}
