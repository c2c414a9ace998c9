/*
 * Tests how Typesetter breaks, shrinks and measures text, and which typefaces it picks. Most tests
 * go through the Layout helper, which fixes the style at size 20, left aligned, and the language
 * at Japanese. Line breaks in other scripts must therefore follow from the text itself.
 */
using Lumeno.Desktop.Text;

namespace Lumeno.Tests.Desktop;

public sealed class TypesetterTests : IDisposable
{
    private static readonly TextStyle Style = new(20, Color.White) { Align = TextAlign.Left };

    private readonly Typesetter typesetter = new();

    public void Dispose() => typesetter.Dispose();

    /// <summary>
    /// A bar marks each line break. At size 20 a width of 101 holds five full-width characters, but
    /// 宝石を消す would leave 。 to open the next line, so す moves down with it. Likewise 「 may not end a
    /// line, and 1200 stays whole.
    /// </summary>
    [Theory]
    [InlineData("Match three gems", 150, "Match three|gems")]
    [InlineData("One\n\nTwo ", 500, "One||Two")]
    [InlineData("Tu as gagné !", 123, "Tu as|gagné !")]
    [InlineData("보석을 맞추세요", 120, "보석을|맞추세요")]
    [InlineData("宝石を消す。次へ", 101, "宝石を消|す。次へ")]
    [InlineData("次は「ゲーム」", 81, "次は|「ゲー|ム」")]
    [InlineData("获得1200金币", 75, "获得|1200金|币")]
    [InlineData("จับคู่\u200Bอัญมณี", 80, "จับคู่|อัญมณี")]
    [InlineData("เล่นเกมใหม่ได้เลย", 45, "เล่น|เกม|ใหม่|ได้|เลย")]
    public void LinesBreakWhereTheScriptAllows(string text, float width, string lines)
    {
        var layout = Layout(text, width, 1000);
        // The size must still be 20, as shrinking would hide a wrong break.
        Assert.Equal((lines, 20, false), (string.Join('|', layout.Lines), layout.FontSize, layout.Overflows));
    }

    [Fact]
    public void ACentredTextLeavesNoWordAlone()
    {
        var layout = typesetter.Layout(
            "Do you want to leave the game?", "en", Style with { Align = TextAlign.Centre }, new Vector2(290, 100));
        Assert.Equal(["Do you want to", "leave the game?"], layout.Lines);
    }

    [Fact]
    public void ATextShrinksBeforeItCutsAWordAndSaysWhenThatIsNotEnough()
    {
        // A little shrinking keeps the word on one line.
        var shrunk = Layout("Einstellungen", 100, 100);
        Assert.Equal((1, false), (shrunk.Lines.Count, shrunk.Overflows));
        Assert.InRange(shrunk.FontSize, 12, 16);

        // At half that width the word is cut in two, and Overflows reports it.
        Assert.True(Layout("Einstellungen", 50, 100) is { Overflows: true, Lines.Count: 2 });
        Assert.True(Layout("One\nTwo\nThree", 500, 25).Overflows);
        // A box without any room must still give a layout.
        Assert.True(Layout("No room at all", 0, 0).Overflows);
    }

    [Fact]
    public void EveryScriptHasItsGlyphsAndEachLanguageItsOwnHanForms()
    {
        // Only the Hebrew letter and the emoji lack glyphs, and they are reported in text order.
        Assert.Equal("א😀", Layout("Ğß ệ Жё น้ำ 보석 ゲーム 这 這 ★ א😀", 900, 100).MissingCharacters);

        string[] languages = ["ja", "zh-CN", "zh-TW"];
        // All three languages share one code point for this character, so only the typeface can
        // give each its own form.
        var typefaces = languages.Select(language => typesetter.Layout("骨", language, Style, new Vector2(50)).Glyphs[0].Typeface);
        Assert.Equal(3, typefaces.Distinct().Count());
    }

    private TextLayout Layout(string text, float width, float height) =>
        typesetter.Layout(text, "ja", Style, new Vector2(width, height));
}
