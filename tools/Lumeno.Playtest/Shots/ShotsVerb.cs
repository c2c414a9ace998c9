/*
 * Builds the command that turns every sight into a PNG file. Its action reads the tables, lists
 * the sights and resolves the language, then hands them to one loop that shares a single window.
 * For each sight the loop opens a game of its own, lets the window draw that game's world and
 * disposes of the game before the next one.
 */
using System.CommandLine;
using Lumeno.Desktop.Windowing;

namespace Lumeno.Playtest.Shots;

internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = Options.Folder("--out", "The folder to write.");
        folder.Required = true;
        var language = Options.Parsed("--language", "CODE", $"English unless it is one of {Tags()}.", ParseLanguage);
        var stages = Options.Range("--stages", "Also the starting boards of these stages", required: false);
        var tables = Options.Tables();

        var shots = new Command(
            "shots", "Takes pictures of the screens, popups and tutorials with the real renderer. Needs a display.")
        {
            folder, language, stages, tables,
        };
        shots.SetAction(given =>
        {
            var source = TableFolder.ReadOrShipped(given.GetValue(tables));
            // Without the stages option the value is null and adds nothing. With stages 3 and 7
            // given, stage-3 and stage-7 follow the general sights.
            Sight[] sights = [.. Sights.All(source), .. (given.GetValue(stages) ?? []).Select(source.Stage).Select(Sights.Start)];
            Take(sights, given.GetValue(language) ?? ParseLanguage("en"), given.GetRequiredValue(folder), new Terminal(given));
            return Verb.Success;
        });
        return shots;
    }

    private static void Take(Sight[] sights, Language language, string folder, Terminal terminal)
    {
        using var window = new GameWindow();
        Directory.CreateDirectory(folder);
        terminal.WithProgress("Taking pictures", sights.Length, tick =>
        {
            foreach (var sight in sights)
            {
                using var game = Open(sight, language);
                // The sight's name alone decides the file, so names have to differ for each sight
                // to keep its picture.
                window.SavePng(game.World, Path.Combine(folder, $"{sight.Name}.png"));
                tick();
            }
        });
        terminal.Output.WriteLine($"{sights.Length} pictures in {folder}");
    }

    /// <summary>
    /// Reaching a sight plays the game for real, so a missing key, a bad index or a wait that runs
    /// out surfaces here. These three are rethrown with the sight's name in front; other exceptions
    /// pass unchanged.
    /// </summary>
    private static HeadlessGame Open(Sight sight, Language language)
    {
        try
        {
            return sight.Open(language);
        }
        catch (Exception fault) when (fault is KeyNotFoundException or IndexOutOfRangeException or TimeoutException)
        {
            throw new InvalidDataException($"{sight} cannot be shown: {fault.Message}");
        }
    }

    /// <summary>A language under any of its names: the game's code, its table's suffix or a device's tag.</summary>
    private static Language ParseLanguage(string text) =>
        Language.All.FirstOrDefault(language =>
            new[] { language.Code, language.FileSuffix }.Contains(text, StringComparer.OrdinalIgnoreCase))
        ?? Language.OfDevice(text)
        ?? throw new FormatException($"\"{text}\" is none of {Tags()}");

    private static string Tags() => string.Join(", ", Language.All.Select(language => language.Tag));
}
