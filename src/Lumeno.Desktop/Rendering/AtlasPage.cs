using System.IO.Compression;
using Microsoft.Xna.Framework.Graphics;

namespace Lumeno.Desktop.Rendering;

/// <summary>
/// A baked page, as the bake's PageFile wrote it. Only the levels that the window can show are loaded.
/// </summary>
internal sealed class AtlasPage : Picture
{
    private const int FingerprintSize = 32;
    private const int StripBytes = 1 << 16;
    private const int TallestIcon = 320;
    private const int BackdropPixels = 700_000;

    private readonly string file;
    private readonly long firstLevelAt;
    private readonly float density;
    private PageLayout layout;
    private IEnumerator<Xna.Rectangle>? loading;

    public AtlasPage(string file)
    {
        this.file = file;
        using var reader = new BinaryReader(File.OpenRead(file));
        reader.BaseStream.Position = FingerprintSize;
        Size = new Vector2(reader.ReadInt32(), reader.ReadInt32());
        density = reader.ReadSingle();
        IsOccasional = reader.ReadInt32() == 1; // The number of sprites.
        reader.ReadInt32(); // The number of levels.
        firstLevelAt = reader.BaseStream.Position;
    }

    // A picture that has a page to itself may also serve as an icon, unless it is a backdrop.
    private int? Overlap => !IsOccasional ? TallestIcon : Size.X * Size.Y < BackdropPixels ? (int)Size.Y : null;

    public override void Prepare(GraphicsDevice device, float scale)
    {
        while (LoadNextStrip(device, scale)) { }
    }

    public override Rect SourceOf(Rect pixels, Vector2 shownSize) => layout.SourceOf(pixels, shownSize);

    /// <summary>Does a small part of <see cref="Prepare"/>. Returns false once nothing is left to do.</summary>
    public bool LoadNextStrip(GraphicsDevice device, float scale)
    {
        // Sprites are baked at two pixels to the unit, so the half-size level serves up to a scale of one.
        var level = scale <= MathF.Min(1, density / 2) ? 1 : 0;
        if (Texture is null || level != layout.Level)
        {
            Dispose();
            layout = new PageLayout(Size, level, Overlap);
            loading = Load(device).GetEnumerator();
        }

        if (loading?.MoveNext() == false)
            loading = null;
        return loading is not null;
    }

    /// <summary>The rows of premultiplied RGBA of a level.</summary>
    public Stream OpenLevel(int level)
    {
        var reader = new BinaryReader(File.OpenRead(file));
        reader.BaseStream.Position = firstLevelAt;
        for (var skipped = 0; skipped < level; skipped++)
            reader.BaseStream.Seek(reader.ReadInt32(), SeekOrigin.Current);
        reader.ReadInt32();
        return new ZLibStream(reader.BaseStream, CompressionMode.Decompress);
    }

    public override void Dispose()
    {
        loading?.Dispose();
        loading = null;
        base.Dispose();
    }

    /// <summary>Makes the texture and fills it a strip at a time, so that the page is never in memory twice.</summary>
    private IEnumerable<Xna.Rectangle> Load(GraphicsDevice device)
    {
        Texture = new Texture2D(device, layout.Width, layout.TextureHeight);
        var strip = new byte[StripBytes];
        foreach (var (level, firstRow, place) in layout.Parts())
        {
            using var pixels = OpenLevel(level);
            var rowBytes = place.Width * 4;
            for (var skipped = 0; skipped < firstRow; skipped++)
                pixels.ReadExactly(strip, 0, rowBytes);

            var rowsAtOnce = strip.Length / rowBytes;
            for (var top = place.Top; top < place.Bottom; top += rowsAtOnce)
            {
                var rows = place with { Y = top, Height = Math.Min(rowsAtOnce, place.Bottom - top) };
                pixels.ReadExactly(strip, 0, rows.Height * rowBytes);
                Texture.SetData(0, rows, strip, 0, rows.Height * rowBytes);
                yield return rows;
            }
        }
    }
}
