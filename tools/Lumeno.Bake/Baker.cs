/*
 * Runs the whole bake from a folder of sources to an output folder. Art, tables, sounds, fonts and
 * documents are baked in parallel, and all report their files to one OutputFolder, which then
 * knows what is left over and what changed.
 */
using System.Diagnostics;
using Lumeno.Bake.Atlas;

namespace Lumeno.Bake;

internal static class Baker
{
    private static readonly string[] FontFiles = ["*.otf", "*.ttf", "*.txt"];

    /// <summary>
    /// Brings the output folder up to date with the sources, and returns a line that says what was done.
    /// </summary>
    public static string Bake(string sources, string outputFolder)
    {
        if (!Directory.Exists(sources))
            throw new DirectoryNotFoundException($"There is no folder {sources}.");

        var watch = Stopwatch.StartNew();
        // The constructor refuses a folder with foreign files, so this must come before any job
        // writes.
        var output = new OutputFolder(outputFolder);
        Parallel.Invoke(
            () => AtlasBaker.Bake(Path.Combine(sources, "art"), output),
            () => TableBaker.Bake(Path.Combine(sources, "tables"), Path.Combine(sources, "settings.json"), output),
            () => SoundBaker.Bake(Path.Combine(sources, "audio"), output),
            () => Copy(Path.Combine(sources, "fonts"), FontFiles, "Fonts", output),
            () => Copy(Path.Combine(sources, "documents"), ["*"], "Documents", output));
        // This must wait for all the jobs, or files not yet reported would be deleted. If a job
        // fails, Invoke throws and nothing is deleted.
        output.DeleteLeftovers();
        return $"Baked {output.ChangedCount} of {output.FileCount} files in {watch.Elapsed.TotalSeconds:0.0} s.";
    }

    private static void Copy(string folder, string[] patterns, string destination, OutputFolder output)
    {
        foreach (var file in patterns.SelectMany(pattern => SourceFiles.In(folder, pattern)))
            output.Write($"{destination}/{SourceFiles.RelativePath(folder, file)}", File.ReadAllBytes(file));
    }
}
