/*
 * Finds the largest size at which a text fits its box and places its glyphs there. Layout answers
 * from two generations of remembered layouts, and calls Fit for a request that neither holds. Fit
 * shapes the text once, since ems do not depend on the size, and wraps it anew at falling sizes
 * until the lines fit. Place then turns positions on the endless line into positions in the box.
 */
namespace Lumeno.Desktop.Text;

/// <summary>
/// Shapes, wraps and shrinks texts, and remembers the recent ones. It needs no window, and serves one thread.
/// </summary>
public sealed class Typesetter : IDisposable
{
    /// <summary>The height of capitals, in ems. Lines are centred and shaded by it.</summary>
    internal const float CapHeight = 0.73f;

    private const int SmallestPercent = 50, PercentStep = 5;
    /// <summary>
    /// The limit of one generation, so up to twice as many layouts are held.
    /// </summary>
    private const int RecentLayouts = 256;

    // Thai would rather be a little smaller than be broken between syllables.
    private static readonly (BreakQuality Breaks, int DownToPercent)[] Attempts =
        [(BreakQuality.Word, 80), (BreakQuality.Syllable, SmallestPercent)];

    private readonly FontSet fonts = new();
    private Dictionary<Request, TextLayout> recent = [], older = [];

    public TextLayout Layout(in TextRun run) => Layout(run.Text, run.Language, run.Style, run.Box.Size);

    public TextLayout Layout(string text, string language, TextStyle style, Vector2 box)
    {
        // The key holds just what affects the layout, so styles that differ in anything else share
        // one.
        var request = new Request(text, language, style.Size, style.Align, box);
        if (recent.TryGetValue(request, out var layout))
            return layout;

        // The search in the older generation must come before the swap, which clears it. A layout
        // found there moves to the recent one and so outlives the next swap.
        layout = older.GetValueOrDefault(request) ?? Fit(request);
        if (recent.Count >= RecentLayouts)
        {
            (recent, older) = (older, recent);
            recent.Clear();
        }

        return recent[request] = layout;
    }

    public void Dispose() => fonts.Dispose();

    /// <summary>From baseline to baseline, in ems. Thai and Vietnamese stack their marks and need more.</summary>
    private static float LinePitch(ReadOnlySpan<char> text) =>
        text.ContainsAnyInRange('\u0E01', '\u0E5B') ? 1.4f : text.ContainsAnyInRange('\u1EA0', '\u1EF9') ? 1.3f : 1.22f;

    private TextLayout Fit(Request request)
    {
        var shaped = new ShapedText(request.Text, request.Language, fonts);
        var wrapper = new LineWrapper(shaped);
        var pitch = LinePitch(request.Text);

        foreach (var (breaks, downToPercent) in Attempts)
        {
            // The second attempt starts again at full size, now with breaks between syllables.
            for (var percent = 100; percent >= downToPercent; percent -= PercentStep)
            {
                // The box in ems: 400 by 100 at size 40 and 80 percent is 12.5 by 3.125, room for
                // two lines at a pitch of 1.22 (2.22) but not three (3.44).
                var room = request.Box / (request.Size * percent / 100);
                var lines = wrapper.Wrap(room.X, breaks);
                if (1 + ((lines.Count - 1) * pitch) > room.Y || lines.Max(wrapper.WidthOf) > room.X)
                    continue;
                // Even wrapping keeps the number of lines, so the height still fits.
                if (request.Align == TextAlign.Centre)
                    lines = wrapper.WrapEvenly(room.X, breaks);
                return Set(percent, lines, overflows: false);
            }
        }

        var widest = request.Box.X / (request.Size * SmallestPercent / 100);
        // If the width suffices without cutting words, the height is what fails, and words stay
        // whole.
        var wordsFit = wrapper.Wrap(widest, BreakQuality.Syllable).Max(wrapper.WidthOf) <= widest;
        var crammed = wrapper.Wrap(widest, wordsFit ? BreakQuality.Syllable : BreakQuality.Forced);
        return Set(SmallestPercent, crammed, overflows: true);

        TextLayout Set(int percent, List<Range> lines, bool overflows) => new()
        {
            FontSize = request.Size * percent / 100,
            Lines = lines.ConvertAll(line => request.Text[line]),
            Overflows = overflows,
            MissingCharacters = shaped.Missing,
            Glyphs = [.. Place(request, shaped, lines, request.Size * percent / 100, pitch)],
        };
    }

    private static IEnumerable<Glyph> Place(Request request, ShapedText shaped, List<Range> lines, float size, float pitch)
    {
        // Centres the block from the first line's capitals to the last baseline. One line at size
        // 100 has its baseline at -36.5 and its capitals' tops at 36.5.
        var baseline = (((lines.Count - 1) * pitch) - CapHeight) * size / 2;
        foreach (var line in lines)
        {
            var (start, end) = (line.Start.Value, line.End.Value);
            // Negative when the line is wider than the box; a centred line then sticks out equally
            // on both sides.
            var spare = request.Box.X - ((shaped.StartOf(end) - shaped.StartOf(start)) * size);
            var indent = request.Align switch { TextAlign.Left => 0, TextAlign.Right => spare, _ => spare / 2 };
            var origin = new Vector2(indent - (request.Box.X / 2) - (shaped.StartOf(start) * size), baseline);
            foreach (var glyph in shaped.Glyphs.Where(glyph => glyph.Index >= start && glyph.Index < end))
                yield return glyph with { Position = origin + (glyph.Position * size), Baseline = baseline };
            baseline -= pitch * size;
        }
    }

    private readonly record struct Request(string Text, string Language, float Size, TextAlign Align, Vector2 Box);
}
