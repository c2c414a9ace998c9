/*
 * Ends every line itself, so rows concatenate into a table without separators.
 */
namespace Lumeno.Playtest.Tables;

internal static class TabbedText
{
    public static string Line<T>(IEnumerable<T> fields) => string.Join('\t', fields) + '\n';
}
