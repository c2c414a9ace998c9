/*
 * Checks how QuadBatcher merges, orders and clips quads. The constructor opens a frame of 720 by
 * 1280, each test adds quads to the one batcher, and Drawn flattens the resulting batches back
 * into vertices in drawing order. The surfaces are blank, since only their identity matters for
 * batching.
 */
using Lumeno.Desktop.Rendering;

namespace Lumeno.Tests.Desktop;

public sealed class QuadBatcherTests
{
    private static readonly Rect Everything = new(Vector2.Zero, new Vector2(720, 1280));

    private readonly QuadBatcher batcher = new();
    private readonly Surface[] surfaces = [new BlankSurface(), new BlankSurface(), new BlankSurface()];

    public QuadBatcherTests() => batcher.Begin(Everything.Size);

    [Fact]
    public void ButtonsWithLabelsTakeTwoBatchesHoweverManyThereAre()
    {
        // Centres lie 100 apart and buttons are 80 wide, so neighbours never touch. All ten
        // buttons can therefore go before all ten labels, although they are added in turn.
        for (var button = 0; button < 10; button++)
        {
            batcher.Add(surfaces[0], Corners(Rect.Around(new Vector2(100, 100 * (button + 1)), new Vector2(80))), Everything);
            batcher.Add(surfaces[1], Corners(Rect.Around(new Vector2(100, 100 * (button + 1)), new Vector2(40))), Everything);
        }

        Assert.Equal(2, batcher.Batches.Length);
    }

    [Fact]
    public void QuadsThatOverlapKeepTheirOrder()
    {
        var random = new Random(1);
        // Centres lie on the screen, so even a quad at the edge keeps a visible part and none may
        // vanish.
        var areas = Enumerable.Range(0, 400)
            .Select(_ => Rect.Around(new Vector2(random.Next(720), random.Next(1280)), new Vector2(random.Next(5, 150))))
            .ToList();
        foreach (var (number, area) in areas.Index())
            batcher.Add(surfaces[random.Next(3)], Corners(area, number), Everything);

        // Casting drops the half that Corners added to the quad's number, and Distinct keeps first
        // appearances, which gives the drawing order.
        var drawn = Drawn().Select(vertex => (int)vertex.Color.X).Distinct().ToList();
        Assert.Equal(areas.Count, drawn.Count);
        // Quads may change places only where they do not overlap.
        foreach (var (position, later) in drawn.Index())
            Assert.DoesNotContain(drawn.Take(position), earlier => earlier > later && areas[earlier].Overlaps(areas[later]));
    }

    [Fact]
    public void AClipCutsATurnedQuadWithoutMovingItsPicture()
    {
        Vector2[] diamond = [new(100, 50), new(150, 100), new(100, 150), new(50, 100)];
        var clip = Rect.Around(new Vector2(100), new Vector2(80));
        batcher.Add(surfaces[0], [.. diamond.Select(corner => new Vertex(corner, Vector4.One, corner / 256))], clip);

        // Half the cross product of a quad's diagonals is its area, which also holds where two
        // corners coincide.
        var area = Drawn().Select(vertex => vertex.Position).Chunk(4).Sum(q => Vector2.Cross(q[2] - q[0], q[3] - q[1]) / 2);
        // The diamond covers 100 * 100 / 2 = 5000. The clip spans 60 to 140 and cuts off four
        // tips, each 10 high and 20 wide at the base.
        Assert.Equal(5000 - (4 * 100), area, tolerance: 0.1f);
        Assert.All(Drawn(), vertex => Assert.InRange(Vector2.Distance(vertex.Position, vertex.Source * 256), 0, 0.01f));
    }

    private static Vertex[] Corners(Rect area, int number = 0) =>
    [
        .. new[] { area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y) }
            .Select(corner => new Vertex(corner, new Vector4(number + 0.5f), default)),
    ];

    /// <summary>
    /// A batch's vertex array is read only as far as VertexCount.
    /// </summary>
    private List<Vertex> Drawn() => [.. batcher.Batches.ToArray().SelectMany(batch => batch.Vertices.Take(batch.VertexCount))];
}
