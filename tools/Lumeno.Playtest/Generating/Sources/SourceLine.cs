/*
 * Cuts a source file into paragraphs of lines that remember their file and number, so that parsers
 * can report a fault where it stands. Reading is lazy: a paragraph is handed out before the next
 * one is read.
 */
namespace Lumeno.Playtest.Generating;

/// <summary>A line of a stage source, which knows where it stands.</summary>
internal sealed record SourceLine(string File, int Number, string Text)
{
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The runs of lines between blank ones, without the comments.</summary>
    public static IEnumerable<List<SourceLine>> Paragraphs(string file)
    {
        var paragraph = new List<SourceLine>();
        // The blank line added at the end closes a last paragraph that would otherwise be lost.
        foreach (var (index, text) in System.IO.File.ReadLines(file).Append("").Index())
        {
            if (!string.IsNullOrWhiteSpace(text))
            {
                // A comment does not close the paragraph, so it may stand between the rows of a
                // picture.
                if (!text.StartsWith('#'))
                    paragraph.Add(new SourceLine(file, index + 1, text));
            }
            else if (paragraph.Count > 0)
            {
                yield return paragraph;
                // A new list rather than a cleared one, because the caller may still hold the
                // last.
                paragraph = [];
            }
        }
    }

    public static IEnumerable<SourceLine> All(string file) => Paragraphs(file).SelectMany(lines => lines);

    public int Integer(string word) =>
        int.TryParse(word, out var number) && number > 0 ? number : throw Fault($"\"{word}\" is not a number above 0");

    public InvalidDataException Fault(string what) => new($"{File}, line {Number}: {what}");
}
