/*
 * Bakes small source trees and checks what comes out. Each case gets its own instance and so its
 * own temporary folder; the constructor puts settings and a two-colour palette under "in", the
 * test adds sources there, and Bake turns them into "out". Results are then read back through the
 * desktop's own content classes, as raw files, or, for a broken source, from the exception. The
 * animation test alone skips the bake and asks the art library directly.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Lumeno.Bake;
using Lumeno.Bake.Art;
using Lumeno.Desktop.Rendering;
using SkiaSharp;

namespace Lumeno.Tests.Bake;

public sealed class BakeTests : IDisposable
{
    private readonly TempFolder folder = new();

    public BakeTests()
    {
        Source("settings.json", """{ "tableKey": "abcdefgh" }""");
        Source("art/palette.json", """{ "Red": { "base": "#f00" }, "Blue": { "base": "#00f" } }""");
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void SpritesArePremultipliedAndNoLevelBlendsThemWithANeighbour()
    {
        // The palette has Red and Blue, so the Tile drawing becomes TileRed and TileBlue, and each
        // includes the fill of its own colour, where {base} takes that colour's palette entry.
        Source("art/a/_fill_{Colour}.svg", Svg("""<rect width="9" height="9" fill="{base}"/>"""));
        Source("art/a/Tile{Colour}.svg", Svg("<?include _fill_{Colour} ?>", """data-slice="1 2 3 4" """));
        // A scale of 1 keeps the 9 units at 9 pixels; the tiles give no scale and come out at 18.
        Source("art/a/Glass.svg", Svg("""<rect width="9" height="9" fill="#0f0" opacity="0.2"/>""", """data-scale="1" """));
        Bake();

        var content = new ContentFolder(folder["out"]);
        var tile = content.Sprite("TileRed");
        Assert.Equal((new Vector2(9), new Vector2(18), new Borders(1, 2, 3, 4)), (tile.Size, tile.Pixels.Size, tile.Slices));
        Assert.Equal(new Vector2(9), content.Sprite("Glass").Pixels.Size);
        // The bytes of a texel read alpha, blue, green, red from the highest down. An opacity of
        // 0.2 makes an alpha of 0.2 * 255 = 51 = 0x33, and premultiplying lowers the full green to
        // the same 0x33.
        foreach (var (name, abgr) in new[] { ("TileRed", 0xFF0000FFu), ("TileBlue", 0xFFFF0000u), ("Glass", 0x33003300u) })
        {
            // Distinct leaves one value only if no empty or foreign texel lies within reach, which
            // gets harder on the smaller levels, where one texel stands for more of the page.
            for (var level = 0; level < 3; level++)
                Assert.Equal([abgr], TexelsReached(content.Sprite(name), level).Distinct());
        }
    }

    /// <summary>
    /// Four frames sample the cycle at 0, 1/4, 1/2 and 3/4 and leave out its end, which is why 0 to
    /// 8 gives 0, 2, 4, 6. With key times 0, 0.25 and 1 the peak of 6 falls on the second frame,
    /// and the way back takes three steps of 2. In the last case 0, 1, 2, 3 is added to a constant
    /// 2.
    /// </summary>
    [Theory]
    [InlineData("""<animate attributeName="x" values="0;8"/>""", new[] { 0, 2, 4, 6 })]
    [InlineData("""<animate attributeName="x" values="0;6;0" keyTimes="0;0.25;1"/>""", new[] { 0, 6, 4, 2 })]
    [InlineData("""<animate attributeName="x" values="1;5" calcMode="discrete"/>""", new[] { 1, 1, 5, 5 })]
    [InlineData("""
        <animateTransform attributeName="transform" type="translate" values="0 0;4 0"/>
        <animateTransform attributeName="transform" type="translate" values="2 0" additive="sum"/>
        """, new[] { 2, 3, 4, 5 })]
    public void AnAnimatedDrawingBecomesFramesOfOneCycle(string animation, int[] columns)
    {
        Source("art/a/Bar.svg", Svg($"""<rect width="1" height="9">{animation}</rect>""", """data-frames="4" """));
        var library = ArtLibrary.Load(folder["in/art"]);
        var frames = library.Expand(library.Sprites.Single());

        Assert.Equal(["Bar_00", "Bar_01", "Bar_02", "Bar_03"], frames.Select(frame => frame.Name));
        // The bar is one pixel wide and as high as the drawing, so the first black pixel is in the
        // top row and its index equals its column.
        Assert.Equal(columns, frames.Select(frame => Array.IndexOf(frame.Render(1).Pixels, SKColors.Black)));
    }

    [Theory]
    [InlineData("messages/zh-CN.tsv", "Message_zh-CN")]
    [InlineData("stages.tsv", "StageData_Kor")]
    [InlineData("maps.tsv", "MapData_Kor")]
    [InlineData("maps/Cave7.tsv", "Cave7_Kor")]
    public void TablesAreEncryptedUnderTheirResourceNames(string source, string resource)
    {
        // One row of 19 fields, all but the first empty, is accepted for all four kinds of table.
        // The Chinese text shows that the bytes are UTF-8.
        var text = "宝石" + new string('\t', 18) + "\n";
        Source($"tables/{source}", text);
        Bake();

        using var des = DES.Create();
        des.Key = "abcdefgh"u8.ToArray();
        // The eight bytes of the table key serve both as the DES key and as the initialisation
        // vector.
        var plain = des.DecryptCbc(File.ReadAllBytes(folder[$"out/Table/{resource}.bytes"]), des.Key);
        Assert.Equal(text, System.Text.Encoding.UTF8.GetString(plain));
    }

    [Fact]
    public void ASecondBakeTouchesOnlyWhatChangedAndDropsWhatIsGone()
    {
        foreach (var group in new[] { "kept", "edited", "deleted" })
            Source($"art/{group}/{group}.svg", Svg("<g/>"));
        Source("tables/messages/Eng.tsv", "id\tHello");
        Bake();
        // Setting the files back to 1970 makes the write time tell which ones the second bake
        // wrote.
        foreach (var file in BakedFiles())
            File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);

        Source("art/edited/edited.svg", Svg("""<rect width="3" height="3"/>"""));
        Source("tables/messages/Eng.tsv", "id\tGoodbye");
        File.Delete(folder["in/art/deleted/deleted.svg"]);
        Bake();

        var files = BakedFiles().ToLookup(file => File.GetLastWriteTimeUtc(file) > DateTime.UnixEpoch, Path.GetFileName);
        // The sprite list changes along with the edited and deleted art. The page of the deleted
        // group must be in neither list, which proves that it was removed.
        Assert.Equal(["Message_Eng.bytes", "edited-0.page", "sprites.tsv"], files[true].Order(StringComparer.Ordinal));
        Assert.Equal(["kept-0.page", "sounds.tsv"], files[false].Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("art/a/Bad.svg", "\n<g></h>", 2)]
    [InlineData("art/a/Bad.svg", "\n\n<text>Hi</text>", 3)]
    [InlineData("art/a/Bad.svg", "\n<path fill='url(#nowhere)'/>", 2)]
    [InlineData("art/a/Bad{Colour}.svg", "\n<path fill='{bsae}'/>", 2)]
    [InlineData("art/a/Bad.svg", "\n<?include _nowhere ?>", 2)]
    [InlineData("art/a/Bad.svg", "<g>\n<animate attributeName='x' values='1;2' keyTimes='0'/></g>", 2)]
    [InlineData("art/a/_part.svg", "\n<?include _part ?>", 2)]
    [InlineData("art/a/_part.svg", "\n<use href='#nowhere'/>", 2)]
    [InlineData("art/b/Good.svg", "<g/>", 1)]
    [InlineData("art/palette.json", "{\n oops", 2)]
    [InlineData("tables/messages/Eng.tsv", "id\ttext\n\n", 2)]
    [InlineData("tables/stages.tsv", "1\t2\t3", 1)]
    [InlineData("audio/BGM/Song.ogg", "OggS, but cut short", 1)]
    [InlineData("settings.json", """{ "tableKey": "short" }""", 1)]
    public void ABrokenSourceIsNamedWithItsLine(string file, string text, int line)
    {
        // Good includes _part, so a fault written into _part also shows that the error names the
        // included file and not the one including it. The case in art/b fails because a second
        // sprite is called Good.
        Source("art/a/_part.svg", Svg("<g/>"));
        Source("art/a/Good.svg", Svg("<?include _part ?>"));
        Source(file, file.EndsWith(".svg") ? Svg(text) : text);

        // Faults arrive wrapped in an AggregateException, possibly nested; Flatten brings the
        // source's own exception up to where InnerException finds it.
        var fault = Assert.IsType<SourceException>(Assert.Throws<AggregateException>(Bake).Flatten().InnerException);
        Assert.StartsWith($"{Path.GetFullPath(folder[$"in/{file}"])}({line}): error", fault.Message);
    }

    [Fact]
    public void AFolderOfOtherFilesIsNotBakedOver()
    {
        // The output folder holds a file but no earlier bake, so the bake has to refuse before it
        // deletes or writes over anything.
        folder.Write("out/letter.txt", "Dear reader");
        Assert.Throws<IOException>(Bake);
        Assert.True(File.Exists(folder["out/letter.txt"]));
    }

    private static string Svg(string body, string attributes = "") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" viewBox="0 0 9 9" {attributes}>{body}</svg>""";

    private void Source(string file, string text) => folder.Write($"in/{file}", text);

    private void Bake() => Baker.Bake(folder["in"], folder["out"]);

    private string[] BakedFiles() => Directory.GetFiles(folder["out"], "*", SearchOption.AllDirectories);

    /// <summary>The texels of a level that filtering can touch while drawing a sprite.</summary>
    private IEnumerable<uint> TexelsReached(Image sprite, int level)
    {
        var page = new AtlasPage(folder[$"out/Atlas/{sprite.Texture.Page}.page"]);
        var width = (int)page.Size.X >> level;
        var texels = new uint[width * ((int)page.Size.Y >> level)];
        using (var stream = page.OpenLevel(level))
            stream.ReadExactly(MemoryMarshal.AsBytes(texels.AsSpan()));

        // Bilinear filtering weighs texels whose centres are less than one texel from the sampled
        // point. The sprite's box therefore grows by just under one on each side, after both its
        // centre and its size are scaled down to the level.
        var reach = Rect.Around(sprite.Pixels.Centre / (1 << level), (sprite.Pixels.Size / (1 << level)) + new Vector2(1.99f));
        // Texels are stored row by row: the remainder is the column, the quotient the row, and the
        // half moves to the texel's centre.
        return texels.Where((_, i) => reach.Contains(new Vector2((i % width) + 0.5f, (i / width) + 0.5f)));
    }
}
