namespace Lumeno.Engine.Widgets;

/// <summary>Shows a sprite of the atlases by name, or any other image. A sprite with slices stretches its middle only.</summary>
public sealed class Sprite : Widget
{
    public Image? Image { get; set; }

    /// <summary>The sprite shown. An empty name draws nothing; an unknown one throws.</summary>
    public string Name
    {
        get => Image?.Name ?? "";
        set
        {
            if (value.Length == 0)
                Image = null;
            else if (value != Name)
                Image = World.Host.Resources.Sprite(value);
        }
    }

    /// <summary>A width or height that is set to 0 follows the image.</summary>
    public override Vector2 Size
    {
        get
        {
            var (set, own) = (base.Size, Image?.Size ?? Vector2.Zero);
            return new Vector2(set.X == 0 ? own.X : set.X, set.Y == 0 ? own.Y : set.Y);
        }
    }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public bool Additive { get; set; }

    /// <summary>A promise that its images have no transparent pixel, which spares drawing the backdrop behind it.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>How much of the picture shows, from the edge <see cref="FillFrom"/> on.</summary>
    public float FillAmount { get; set; } = 1;

    public Edge FillFrom { get; set; }

    internal override void Draw(DrawList list, in Placement at)
    {
        if (Image is not { } image)
            return;

        var bounds = Bounds;
        var shown = Filled(bounds);
        if (IsOpaque && Color.A >= 1)
            list.AddCover(shown, at);

        var mirror = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, bounds.Centre);
        var placement = at with { ToScreen = mirror * at.ToScreen };
        Span<Vector2> cuts = stackalloc Vector2[4];
        Span<Vector2> fractions = stackalloc Vector2[4];
        Slice(image, bounds, cuts, fractions);

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var patch = Patch(cuts, column, row);
                var area = patch.Intersect(shown);
                if (!area.HasArea)
                    continue;
                var source = Patch(fractions, column, row);
                var scale = source.Size / patch.Size;
                var pixels = image.PixelsOf(
                    source.Min + ((area.Min - patch.Min) * scale), source.Min + ((area.Max - patch.Min) * scale));
                list.Add(image.Texture, pixels, area, placement, Color, Additive);
            }
        }
    }

    private static Rect Patch(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    /// <summary>Finds the four cuts along each axis, on the widget and as fractions of the image.</summary>
    private static void Slice(Image image, Rect bounds, Span<Vector2> cuts, Span<Vector2> fractions)
    {
        var low = new Vector2(image.Slices.Left, image.Slices.Bottom);
        var high = new Vector2(image.Slices.Right, image.Slices.Top);

        // Borders that do not fit shrink alike in both directions, which keeps round corners round.
        var room = bounds.Size / Vector2.Max(low + high, new Vector2(float.Epsilon));
        var fit = MathF.Min(1, MathF.Min(room.X, room.Y));
        (cuts[0], cuts[1], cuts[2], cuts[3]) = (bounds.Min, bounds.Min + (low * fit), bounds.Max - (high * fit), bounds.Max);
        (fractions[0], fractions[1]) = (Vector2.Zero, low / image.Size);
        (fractions[2], fractions[3]) = (Vector2.One - (high / image.Size), Vector2.One);
    }

    private Rect Filled(Rect bounds)
    {
        var cut = bounds.Size * (1 - Math.Clamp(FillAmount, 0, 1));
        return FillFrom switch
        {
            Edge.Left => bounds with { Max = bounds.Max - cut.WithY(0) },
            Edge.Right => bounds with { Min = bounds.Min + cut.WithY(0) },
            Edge.Bottom => bounds with { Max = bounds.Max - cut.WithX(0) },
            _ => bounds with { Min = bounds.Min + cut.WithX(0) },
        };
    }
}
