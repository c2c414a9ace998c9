using System.IO.Compression;
using Microsoft.Xna.Framework.Graphics;

namespace Lumeno.Desktop.Rendering;

/// <summary>A baked page, as the bake's PageFile wrote it. Only the levels that the window can show are loaded.</summary>
internal sealed class AtlasPage : Picture
{
    private const int FingerprintSize = 32;
    private const int StripBytes = 1 << 16;

    private readonly string file;
    private readonly long firstLevelAt;
    private readonly float density;
    private readonly int levelCount;
    private int loadedLevel;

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
        // Sprites are baked at two pixels to the unit, so the half-size level serves up to a scale of one.
        var level = scale <= MathF.Min(1, density / 2) ? 1 : 0;
        if (Texture is not null && level == loadedLevel)
            return;

        Dispose();
        loadedLevel = level;
        var levels = IsOccasional ? 1 : levelCount - level;
        Texture = new Texture2D(device, (int)Size.X >> level, (int)Size.Y >> level, mipmap: levels > 1, SurfaceFormat.Color);
        Sampler = levels == 1 ? SamplerState.LinearClamp : new SamplerState
        {
            // One level at a time, leaning to the larger: sharper than blending two, and half the work.
            Filter = TextureFilter.LinearMipPoint,
            MipMapLevelOfDetailBias = -0.4f,
            MaxMipLevel = levels - 1,
            AddressU = TextureAddressMode.Clamp,
            AddressV = TextureAddressMode.Clamp,
        };
        for (var mip = 0; mip < levels; mip++)
            Upload(Texture, mip, level + mip);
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

    // A strip at a time, so that the page is never in memory twice.
    private void Upload(Texture2D texture, int mip, int level)
    {
        using var pixels = OpenLevel(level);
        var strip = new byte[StripBytes];
        var (width, height) = ((int)Size.X >> level, (int)Size.Y >> level);
        var rowsAtOnce = strip.Length / (width * 4);
        for (var top = 0; top < height; top += rowsAtOnce)
        {
            var rows = new Xna.Rectangle(0, top, width, Math.Min(rowsAtOnce, height - top));
            var bytes = rows.Width * rows.Height * 4;
            pixels.ReadExactly(strip, 0, bytes);
            texture.SetData(mip, rows, strip, 0, bytes);
        }
    }
}
