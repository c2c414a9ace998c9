namespace Lumeno.Desktop.Rendering;

/// <summary>
/// Remembers, for each patch of the picture, the last batch that draws there. A quad may join any batch from that one
/// on without changing the picture, so sprites and texts that alternate in depth still take few draw calls.
/// </summary>
internal sealed class OverlapGrid
{
    private const int Columns = 90, Rows = 160;

    private readonly short[] lastBatch = new short[Columns * Rows];
    private Vector2 patchesPerPixel;

    public void Reset(Vector2 pictureSize)
    {
        patchesPerPixel = new Vector2(Columns, Rows) / pictureSize;
        Array.Clear(lastBatch);
    }

    public Patches Under(Vector2 min, Vector2 max)
    {
        var last = new Vector2(Columns - 1, Rows - 1);
        min = Vector2.Clamp(min * patchesPerPixel, Vector2.Zero, last);
        max = Vector2.Clamp(max * patchesPerPixel, Vector2.Zero, last);
        return new Patches((int)min.X, (int)min.Y, (int)max.X - (int)min.X + 1, (int)max.Y - (int)min.Y + 1);
    }

    public int LastBatch(Patches patches)
    {
        short last = 0;
        for (var row = 0; row < patches.Height; row++)
        {
            var cells = Row(patches, row);
            while (cells.IndexOfAnyExceptInRange((short)0, last) is >= 0 and var later)
                last = cells[later];
        }
        return last;
    }

    public void Mark(Patches patches, int batch)
    {
        for (var row = 0; row < patches.Height; row++)
            Row(patches, row).Fill((short)batch);
    }

    private Span<short> Row(Patches patches, int row) =>
        lastBatch.AsSpan((patches.Top + row) * Columns + patches.Left, patches.Width);

    public readonly record struct Patches(int Left, int Top, int Width, int Height);
}
