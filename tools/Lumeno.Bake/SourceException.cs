namespace Lumeno.Bake;

/// <summary>A fault in a source file, worded so that MSBuild and editors show it as an error at that line.</summary>
public sealed class SourceException(string file, int line, string fault)
    : Exception($"{file}({Math.Max(line, 1)}): error BAKE: {fault.ReplaceLineEndings(" ")}")
{
    public SourceException(string file, string fault) : this(file, 1, fault) { }
}
