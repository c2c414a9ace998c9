using System.Buffers.Binary;

namespace Lumeno.Bake;

/// <summary>
/// Copies the Ogg files and lists their lengths, which is all that a run without a sound device needs.
/// </summary>
internal static class SoundBaker
{
    private static readonly string[] Kinds = ["BGM", "Effect"];

    public static void Bake(string folder, OutputFolder output)
    {
        List<string> index = [];
        foreach (var file in Kinds.SelectMany(kind => SourceFiles.In(Path.Combine(folder, kind), "*.ogg")))
        {
            var ogg = File.ReadAllBytes(file);
            var seconds = Length(ogg) ?? throw new SourceException(file, "this is not a whole Ogg Vorbis file");
            var path = $"Sound/{SourceFiles.RelativePath(folder, file)}";
            output.Write(path, ogg);
            index.Add($"{path[..^".ogg".Length]}\t{seconds:0.####}");
        }
        output.WriteLines("sounds.tsv", index);
    }

    /// <summary>Walks the pages: the first one holds the sample rate, and the last one the number of samples.</summary>
    private static double? Length(ReadOnlySpan<byte> ogg)
    {
        const int HeaderSize = 27, EndOfStream = 4;
        var rate = 0;
        while (ogg.Length > HeaderSize && ogg.StartsWith("OggS"u8) && ogg.Length >= HeaderSize + ogg[26])
        {
            ReadOnlySpan<byte> segmentSizes = ogg.Slice(HeaderSize, ogg[26]), rest = ogg[(HeaderSize + ogg[26])..];
            var bodySize = 0;
            foreach (var size in segmentSizes)
                bodySize += size;
            if (bodySize > rest.Length)
                break;

            if (rate == 0 && bodySize >= 16 && rest.StartsWith("\u0001vorbis"u8))
                rate = BinaryPrimitives.ReadInt32LittleEndian(rest[12..]);
            if (rate > 0 && (ogg[5] & EndOfStream) != 0)
                return (double)BinaryPrimitives.ReadInt64LittleEndian(ogg[6..]) / rate;
            ogg = rest[bodySize..];
        }
        return null;
    }
}
