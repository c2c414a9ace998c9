/*
 * Stores a packed page as a file of compressed pixel levels, and skips the rendering when the
 * existing file begins with the same fingerprint. Otherwise Encode paints all the drawings into
 * one pixel array, then compresses it and halves it in turn for each level. The halving relies on
 * the packer and on Place: cells do not overlap, and their edges are multiples of Page.Grain.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Lumeno.Bake.Atlas;

/// <summary>
/// Writes Atlas/NAME.page, laid out to go straight into a texture: a 32-byte fingerprint of the sources; width,
/// height (int), pixels to a design unit (float), sprite count and level count (int); then for each level, largest
/// first, a byte count (int) and that many bytes of zlib holding rows of premultiplied RGBA.
/// </summary>
internal static class PageFile
{
    /// <summary>Renders the page, unless the file was made from the same drawings by the same tool.</summary>
    public static void Update(Page page, OutputFolder output)
    {
        var path = $"Atlas/{page.Name}.page";
        var fingerprint = Fingerprint(page);
        if (StartsWith(output.FullPath(path), fingerprint))
            output.Keep(path);
        else
            output.Write(path, Encode(page, fingerprint));
    }

    private static byte[] Fingerprint(Page page)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // Rebuilding the tool from changed code gives the module another id, so pages are rendered
        // again when the rendering may differ.
        hash.AppendData(typeof(PageFile).Module.ModuleVersionId.ToByteArray());
        foreach (var place in page.Places)
            hash.AppendData(Encoding.UTF8.GetBytes($"{place.Pixels}{place.Drawing.Svg}"));
        return hash.GetHashAndReset();
    }

    private static bool StartsWith(string file, byte[] bytes)
    {
        if (!File.Exists(file))
            return false;
        using var reader = new BinaryReader(File.OpenRead(file));
        // A file shorter than the fingerprint yields fewer bytes and so counts as different.
        return reader.ReadBytes(bytes.Length).SequenceEqual(bytes);
    }

    private static byte[] Encode(Page page, byte[] fingerprint)
    {
        var width = page.Width;
        var pixels = new uint[width * page.Height];
        // The tasks share the array without a lock, as each writes only within its own cell.
        Parallel.ForEach(page.Places, place => Paint(place, pixels, width));

        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(fingerprint);
        writer.Write(width);
        writer.Write(page.Height);
        // A page has one density in its header, the highest among its drawings.
        writer.Write(page.Places.Max(place => place.Drawing.Density));
        writer.Write(page.Places.Count);
        writer.Write(Page.Levels);
        for (var level = 0; level < Page.Levels; level++)
        {
            // The shift gives the width of the level being halved: a page 64 wide halves 64 for
            // level 1 and 32 for level 2.
            if (level > 0)
                pixels = Halve(pixels, width >> (level - 1));
            var packed = Compress(pixels);
            writer.Write(packed.Length);
            writer.Write(packed);
        }
        return file.ToArray();
    }

    private static void Paint(Place place, uint[] page, int pageWidth)
    {
        using var bitmap = place.Drawing.Render(place.Drawing.Density);
        ReadOnlySpan<uint> picture = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        SKRectI cell = place.Cell, inner = place.Pixels;
        for (var y = cell.Top; y < cell.Bottom; y++)
        {
            // The clamp repeats the first row above the picture and the last row below it. With
            // the cell at 0 and the picture at 4, rows 0 to 4 all read row 0.
            var source = picture.Slice(Math.Clamp(y - inner.Top, 0, inner.Height - 1) * inner.Width, inner.Width);
            var row = page.AsSpan(y * pageWidth, pageWidth);
            // The two fills repeat the row's end pixels out to the sides of the cell.
            row[cell.Left..inner.Left].Fill(source[0]);
            source.CopyTo(row[inner.Left..]);
            row[inner.Right..cell.Right].Fill(source[^1]);
        }
    }

    private static uint[] Halve(uint[] pixels, int width)
    {
        var half = new uint[pixels.Length / 4];
        var next = 0;
        // Each step takes two rows, and the inner loop two columns, so width and height must be
        // even.
        for (var row = 0; row < pixels.Length; row += 2 * width)
        {
            for (var i = row; i < row + width; i += 2)
            {
                uint a = pixels[i], b = pixels[i + 1], c = pixels[i + width], d = pixels[i + width + 1];
                // The second call handles the odd bytes, shifted down into the even places and
                // back up afterwards.
                half[next++] = MeanOfEvenBytes(a, b, c, d) | MeanOfEvenBytes(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
        return half;
    }

    /// <summary>
    /// Averages two channels at once, each with 16 bits of room. The largest sum is 4 * 255 + 2 =
    /// 1022, so nothing carries into the other channel, and the last mask clears the bits that the
    /// shift brings down from it. Bytes 1, 2, 2 and 2 give 9 &gt;&gt; 2 = 2.
    /// </summary>
    private static uint MeanOfEvenBytes(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00FF00FF, Rounding = 0x00020002;
        return ((a & Even) + (b & Even) + (c & Even) + (d & Even) + Rounding) >> 2 & Even;
    }

    private static byte[] Compress(uint[] pixels)
    {
        var packed = new MemoryStream();
        // The stream must be closed before ToArray, since closing it writes the end of the zlib
        // data.
        using (var zlib = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 3 }))
            zlib.Write(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return packed.ToArray();
    }
}
