namespace Lumeno.Desktop.Text;

/// <summary>Cuts a shaped text into lines. Widths are in ems.</summary>
internal sealed class LineWrapper(ShapedText shaped)
{
    private readonly string text = shaped.Text;

    public float WidthOf(Range line) => shaped.StartOf(line.End.Value) - shaped.StartOf(line.Start.Value);

    /// <summary>Fills each line as far as it goes. A piece that cannot be broken runs over the width.</summary>
    public List<Range> Wrap(float width, BreakQuality worstBreak)
    {
        List<Range> lines = [];
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            var start = paragraph.Start.Value;
            do
            {
                var end = EndOfLine(start, paragraph.End.Value, width, worstBreak);
                lines.Add(Trimmed(start, end));
                start = end;
            }
            while (start < paragraph.End.Value);
        }

        return lines;
    }

    /// <summary>
    /// As many lines as <see cref="Wrap"/> gives, but of like length, so that no word is left alone on the last.
    /// </summary>
    public List<Range> WrapEvenly(float width, BreakQuality worstBreak)
    {
        var lines = Wrap(width, worstBreak);
        if (lines.Count == text.AsSpan().Count('\n') + 1)
            return lines;

        var tooNarrow = width / 2;
        while (width - tooNarrow > 0.25f)
        {
            var middle = (tooNarrow + width) / 2;
            var narrower = Wrap(middle, worstBreak);
            if (narrower.Count == lines.Count && narrower.Max(WidthOf) <= middle)
                (lines, width) = (narrower, middle);
            else
                tooNarrow = middle;
        }

        return lines;
    }

    private int EndOfLine(int start, int limit, float width, BreakQuality worstBreak)
    {
        int? end = null;
        for (var index = start + 1; index <= limit; index++)
        {
            if (index < limit && LineBreaks.Before(text, index) < worstBreak)
                continue;
            if (WidthOf(Trimmed(start, index)) > width)
                return end ?? index;
            end = index;
        }

        return limit;
    }

    private Range Trimmed(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(text[end - 1]))
            end--;
        return start..end;
    }
}
