using Lumeno.Desktop;
using Lumeno.Desktop.Rendering;
using Lumeno.Desktop.Text;

namespace Lumeno.Tests.Desktop.Window;

/// <summary>
/// Points of the design screen with the colours they have when something is in view. They are worked out from a
/// headless game in the same state, so there are no reference pictures to keep up with the art.
/// </summary>
internal sealed class Landmark(string name, List<(Vector2 Point, Color Colour)> points, float share)
{
    private const float Tolerance = 0.1f;

    public string Name => name;

    /// <summary>The opaque parts of a sprite that the world shows. Other things may cover some of it.</summary>
    public static Landmark OfSprite(World world, string sprite)
    {
        var image = world.Host.Resources.Sprite(sprite);
        var quad = Drawn(world).Quads.ToArray()
            .First(quad => quad.Texture == image.Texture && image.Pixels.Contains(quad.Pixels.Centre));
        var page = new AtlasPage(ContentPath.Of("Atlas", $"{image.Texture.Page}.page"));
        var texels = new byte[(int)page.Size.X * (int)page.Size.Y * 4];
        using (var stream = page.OpenLevel(0))
            stream.ReadExactly(texels);

        List<(Vector2, Color)> points = [];
        foreach (var at in Grid(40))
        {
            var texel = image.Pixels.Min + (image.Pixels.Size * at);
            if (texels.AsSpan((((int)texel.Y * (int)page.Size.X) + (int)texel.X) * 4, 4) is [var r, var g, var b, 255])
            {
                var point = quad.TopLeft + ((quad.TopRight - quad.TopLeft) * at.X) + ((quad.BottomLeft - quad.TopLeft) * at.Y);
                points.Add((point, Color.Hex((r << 16) | (g << 8) | b)));
            }
        }

        return new Landmark($"the sprite {sprite}", points, share: 0.55f);
    }

    /// <summary>The insides of the letters of a text with a plain fill that the world shows.</summary>
    public static Landmark OfText(World world, string text)
    {
        var run = Drawn(world).Texts.ToArray().Last(drawn => drawn.Run.Text == text).Run;
        using var typesetter = new Typesetter();
        var layout = typesetter.Layout(run);
        var pixel = Typeface.Em / layout.FontSize;
        Vector2[] around = [new(pixel, pixel), new(-pixel, pixel), new(pixel, -pixel), new(-pixel, -pixel)];

        List<(Vector2, Color)> points = [];
        foreach (var glyph in layout.Glyphs)
        {
            using var outline = glyph.Typeface.Outline(glyph.Id);
            points.AddRange(Grid(24)
                .Select(at => at * new Vector2(Typeface.Em, -Typeface.Em))
                .Where(at => around.All(step => outline.Contains(at.X + step.X, at.Y + step.Y)))
                .Select(at => run.Box.Centre + glyph.Position + (new Vector2(at.X, -at.Y) / pixel))
                .Select(point => (Vector2.Transform(point, run.ToScreen), run.Style.Color * run.Tint)));
        }

        return new Landmark($"the text \"{text}\"", points, share: 0.9f);
    }

    public bool IsIn(Func<Vector2, Color> picture) =>
        points.Count(sample => Distance(picture(sample.Point), sample.Colour) < Tolerance) > share * points.Count;

    public static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();

    private static IEnumerable<Vector2> Grid(int side) =>
        Enumerable.Range(0, side * side).Select(i => new Vector2((i % side) + 0.5f, (i / side) + 0.5f) / side);

    private static DrawList Drawn(World world)
    {
        var list = new DrawList();
        list.Fill(world);
        return list;
    }
}
