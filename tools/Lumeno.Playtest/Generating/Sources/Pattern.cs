namespace Lumeno.Playtest.Generating;

/// <summary>A named picture, nine letters wide and up to nine high.</summary>
internal sealed record Pattern(string Name, string Letters)
{
    public const char Blank = '.';

    public int Height => Letters.Length / MapSheet.Side;

    /// <summary>The pictures that stand side by side under a line of their names.</summary>
    /// <param name="alphabet">The letters that the picture of a name may use.</param>
    public static List<Pattern> Read(IReadOnlyList<SourceLine> paragraph, Func<string, string> alphabet)
    {
        var names = paragraph[0].Words;
        if (paragraph.Count - 1 is < 1 or > MapSheet.Side)
            throw paragraph[0].Fault($"a picture has 1 to {MapSheet.Side} rows");

        var letters = new string[names.Length];
        foreach (var line in paragraph.Skip(1))
        {
            var row = string.Concat(line.Words);
            if (row.Length != names.Length * MapSheet.Side)
                throw line.Fault($"the row has {row.Length} cells and needs {names.Length * MapSheet.Side}");

            foreach (var (column, letter) in row.Index())
            {
                var picture = column / MapSheet.Side;
                if (letter != Blank && !alphabet(names[picture]).Contains(letter))
                    throw line.Fault($"\"{letter}\" means nothing in {names[picture]}");
                letters[picture] += letter;
            }
        }

        return [.. names.Zip(letters, (name, text) => new Pattern(name, text))];
    }

    public static List<Pattern> ReadFile(string file, string alphabet) =>
        [.. SourceLine.Paragraphs(file).SelectMany(paragraph => Read(paragraph, _ => alphabet))];

    /// <summary>A whole board with the picture's first row at a row of it.</summary>
    public char[] At(int top) => [.. (new string(Blank, top * MapSheet.Side) + Letters).PadRight(MapSheet.Cells, Blank)];

    public char[] Centred() => At((MapSheet.Side - Height) / 2);
}
