/*
 * Runs a playtest verb with string writers for its output and errors, so a test can assert on its
 * status and lines.
 */
using Lumeno.Playtest.Cli;

namespace Lumeno.Tests.Support;

/// <summary>The playtest tool, run within the test's process.</summary>
internal static class Tool
{
    public static (int Status, string[] Lines, string[] Error) Run(params string[] args)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        var status = Verb.Run(Lumeno.Playtest.Program.Verbs(), args, output, error);
        return (status, Lines(output), Lines(error));

        // Blank lines are dropped, so indexes count only lines with text.
        static string[] Lines(StringWriter text) => $"{text}".Split(text.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }
}
