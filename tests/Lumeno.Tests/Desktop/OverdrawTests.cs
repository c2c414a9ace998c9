/*
 * Compares Uncovered with a count made pixel by pixel, and takes sprites through PageLayout to
 * their packed place and back to the page.
 */
using Lumeno.Desktop.Rendering;

namespace Lumeno.Tests.Desktop;

/// <summary>The two short cuts of the renderer, neither of which may change the picture.</summary>
public sealed class OverdrawTests
{
    [Fact]
    public void EveryPixelOfTheBackdropIsDrawnOnceUnlessItIsWhollyCovered()
    {
        // The fixed seed gives the same thirty covers on each run; some of them stick out over the
        // edge.
        var random = new Random(1);
        Vector2 Point(float most) => new Vector2(random.NextSingle(), random.NextSingle()) * most;
        var covers = Enumerable.Range(0, 30).Select(_ => Rect.Around(Point(64), Point(20))).ToList();
        var backdrop = new Uncovered();
        backdrop.Reset(new Rect(Vector2.Zero, new Vector2(64)));
        covers.ForEach(backdrop.Cover);

        var pieces = backdrop.Pieces.ToArray();
        // A pixel counts as covered only if a single cover holds two opposite corners of it;
        // several covers that share it do not count. Exactly one piece must hold any other pixel,
        // which rules out both gaps and double drawing.
        Assert.All(Enumerable.Range(0, 64 * 64).Select(i => new Vector2(i % 64, i / 64)), pixel => Assert.Equal(
            covers.Exists(cover => cover.Contains(pixel) && cover.Contains(pixel + Vector2.One)) ? 0 : 1,
            pieces.Count(piece => piece.Contains(pixel + new Vector2(0.5f)))));
    }

    /// <summary>
    /// The expected level is the smallest that is still no smaller than what is shown: 100 at 0.4
    /// is 40, for which level 1 has 50 and level 2 only 25; 300 at 0.2 is 60, for which level 2 has
    /// 75.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1f, 0)]
    [InlineData(0, 100, 0.4f, 1)]
    [InlineData(1, 100, 0.4f, 1)]
    [InlineData(1, 300, 0.2f, 2)]
    public void ASpriteAnywhereOnAPageIsFoundInTheLevelThatFitsItsSize(
        int pageLevel, int side, float shownScale, int expectedLevel)
    {
        var layout = new PageLayout(new Vector2(612, 1204), pageLevel, overlap: 320);
        var textureSize = new Vector2(layout.Width, layout.TextureHeight);
        // The sprite slides down the page, so it also crosses the borders between parts. The
        // overlap of 320 is more than the tallest sprite's 300.
        for (var top = 4; top + side < 1204; top += 4)
        {
            var sprite = new Rect(new Vector2(40, top), new Vector2(40 + side, top + side));
            var source = layout.SourceOf(sprite, sprite.Size * shownScale);
            var (min, max) = (source.Min * textureSize, source.Max * textureSize);

            var (level, firstRow, place) = layout.Parts().Single(part => part.Place.Contains(min.X, min.Y));
            Assert.Equal(expectedLevel, level);
            Assert.True(place.Contains(max.X, max.Y));
            // Undoes the packing: taking away the part's offset gives the place within the level,
            // and the shift scales that back to page pixels.
            Assert.InRange(
                Vector2.Distance(sprite.Min, (min - new Vector2(place.X, place.Y - firstRow)) * (1 << level)), 0, 0.01f);
        }
    }
}
