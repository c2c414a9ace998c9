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

    private readonly string file;
    private readonly long firstLevelAt;
    private readonly float density;
    private readonly int levelCount;
    private int firstLevel;
    private IEnumerator<Xna.Rectangle>? loading;

    public AtlasPage(string file)
    {
        this.file = file;
        using var reader = new BinaryReader(File.OpenRead(file));
        reader.BaseStream.Position = FingerprintSize;
        Size = new Vector2(reader.ReadInt32(), reader.ReadInt32());
        density = reader.ReadSingle();
        IsOccasional = reader.ReadInt32() == 1;
        levelCount = reader.ReadInt32();
        firstLevelAt = reader.BaseStream.Position;
    }

    public override void Prepare(GraphicsDevice device, float scale)
    {
        while (LoadNextStrip(device, scale)) { }
    }

    /// <summary>Does a small part of <see cref="Prepare"/>. Returns false once nothing is left to do.</summary>
    public bool LoadNextStrip(GraphicsDevice device, float scale)
    {
        // Sprites are baked at two pixels to the unit, so the half-size level serves up to a scale of one.
        var level = scale <= MathF.Min(1, density / 2) ? 1 : 0;
        if (Texture is null || level != firstLevel)
        {
            Dispose();
            firstLevel = level;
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

    // One level at a time, leaning to the larger: sharper than blending two, and half the work.
    private static SamplerState SamplerFor(int levels) => levels == 1 ? SamplerState.LinearClamp : new SamplerState
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.4f,
        MaxMipLevel = levels - 1,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    /// <summary>Makes the texture and fills it a strip at a time, so that the page is never in memory twice.</summary>
    private IEnumerable<Xna.Rectangle> Load(GraphicsDevice device)
    {
        var levels = IsOccasional ? 1 : levelCount - firstLevel;
        var (width, height) = ((int)Size.X >> firstLevel, (int)Size.Y >> firstLevel);
        Texture = new Texture2D(device, width, height, mipmap: levels > 1, SurfaceFormat.Color);
        Sampler = SamplerFor(levels);

        var strip = new byte[StripBytes];
        for (var mip = 0; mip < levels; mip++, width /= 2, height /= 2)
        {
            using var pixels = OpenLevel(firstLevel + mip);
            var rowsAtOnce = strip.Length / (width * 4);
            for (var top = 0; top < height; top += rowsAtOnce)
            {
                var rows = new Xna.Rectangle(0, top, width, Math.Min(rowsAtOnce, height - top));
                var bytes = rows.Width * rows.Height * 4;
                pixels.ReadExactly(strip, 0, bytes);
                Texture.SetData(mip, rows, strip, 0, bytes);
                yield return rows;
            }
        }
    }
}
