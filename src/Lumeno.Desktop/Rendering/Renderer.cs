/*
 * Turns a world into draw calls in three stages. Draw fills the draw list from the world,
 * FillBatches turns its quads and texts, back to front, into batches measured in the box's pixels,
 * and Submit sends those batches to the device. The list, the batcher and the caches live in
 * fields and are reused by the next Draw, so a Draw must finish before another starts. Dispose
 * leaves the device to the caller.
 */
using Lumeno.Desktop.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Lumeno.Desktop.Rendering;

/// <summary>Draws a world into the device's current target. A picture like the last one allocates nothing.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly Xna.Color Bars = new(0x0B, 0x06, 0x22);

    private readonly GraphicsDevice device;
    private readonly SpriteEffect textured;
    private readonly BasicEffect blank;
    private readonly PictureCache pictures;
    private readonly GlyphAtlas glyphs;
    private readonly TextPainter textPainter;
    private readonly Typesetter typesetter = new();
    private readonly QuadBatcher batcher = new();
    private readonly Uncovered backdrop = new();
    private readonly DrawList list = new();
    /// <summary>
    /// Six indices for each four vertices, enough for the fullest batch; every batch counts its
    /// vertices from 0, so all share this array.
    /// </summary>
    private readonly short[] indices = new short[Batch.MostVertices / 4 * 6];

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        textured = new SpriteEffect(device);
        blank = new BasicEffect(device) { VertexColorEnabled = true };
        pictures = new PictureCache(device);
        glyphs = new GlyphAtlas(device);
        textPainter = new TextPainter(typesetter, glyphs, batcher);

        // Splits each quad along the diagonal from corner 0 to corner 2. Index 7, for example,
        // gives 7 / 6 * 4 + 1 = 5, the second corner of the second quad.
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)((i / 6 * 4) + twoTriangles[i % 6]);
    }

    public int DrawCalls => batcher.Batches.Length;

    public void Draw(World world, Letterbox box)
    {
        list.Fill(world);
        pictures.BeginFrame(world.Time.Frame, box.Scale);
        FillBatches(box);

        // The atlas fills up with the glyphs of earlier pictures. Only if this one alone is too much must it grow.
        for (var attempt = 0; glyphs.IsFull && (attempt == 0 || glyphs.CanGrow); attempt++)
        {
            if (attempt == 0)
                glyphs.Clear();
            else
                glyphs.Grow();
            // Batched text holds places in the atlas as it was, so everything is batched again.
            // The loop ends once the glyphs fit or, after the one clearing, when the atlas cannot
            // grow.
            FillBatches(box);
        }

        Submit(box);
    }

    /// <inheritdoc cref="PictureCache.LoadAhead"/>
    public void LoadAhead(TimeSpan budget) => pictures.LoadAhead(budget);

    public void Dispose()
    {
        typesetter.Dispose();
        glyphs.Dispose();
        pictures.Dispose();
        textured.Dispose();
        blank.Dispose();
    }

    // A sprite of odd size, centred on a whole unit, would lie exactly between pixels at full scale, and blur.
    private static Vector2 Place(Vector2 corner, in Matrix3x2 toPixels)
    {
        // Each axis is judged alone, and only an exact half moves: 10.5 becomes 11, while 10.25
        // stays, so slow movement remains smooth.
        var pixel = Vector2.Transform(corner, toPixels);
        var above = Vector2.Round(pixel, MidpointRounding.ToPositiveInfinity);
        return new Vector2(above.X - pixel.X == 0.5f ? above.X : pixel.X, above.Y - pixel.Y == 0.5f ? above.Y : pixel.Y);
    }

    /// <summary>
    /// Weaves texts between quads: with QuadsBefore of 3 and then 5, it adds quads 0 to 2, a text,
    /// quads 3 and 4, a text, then the rest. Texts must therefore come in rising order of
    /// QuadsBefore.
    /// </summary>
    private void FillBatches(in Letterbox box)
    {
        batcher.Begin(box.Size);
        var done = 0;
        foreach (ref readonly var text in list.Texts)
        {
            AddQuads(done, text.QuadsBefore, box.ToPixels);
            textPainter.Paint(text.Run, box);
            done = text.QuadsBefore;
        }

        AddQuads(done, list.Quads.Length, box.ToPixels);
    }

    private void AddQuads(int first, int end, in Matrix3x2 toPixels)
    {
        // Only quad 0 of the whole list is treated as the backdrop and cut around the covers; it
        // may be added once for each piece, or not at all.
        for (var i = first; i < end; i++)
        {
            ref readonly var quad = ref list.Quads[i];
            var clip = quad.Clip.Transformed(toPixels);
            AddQuad(quad, i == 0 ? UncoveredParts(clip, toPixels) : [clip], toPixels);
        }
    }

    // The board's floor hides half of the backdrop.
    private ReadOnlySpan<Rect> UncoveredParts(Rect clip, in Matrix3x2 toPixels)
    {
        backdrop.Reset(clip);
        foreach (var cover in list.Covers)
            backdrop.Cover(cover.Transformed(toPixels));
        // This span views the list inside backdrop, so it must be used up before the next Reset.
        return backdrop.Pieces;
    }

    private void AddQuad(in Quad quad, ReadOnlySpan<Rect> clips, in Matrix3x2 toPixels)
    {
        var surface = pictures.Get(quad.Texture);
        var color = Vertex.Premultiplied(quad.Color, quad.Additive);
        var (topLeft, topRight) = (Place(quad.TopLeft, toPixels), Place(quad.TopRight, toPixels));
        var (bottomLeft, bottomRight) = (Place(quad.BottomLeft, toPixels), Place(quad.BottomRight, toPixels));
        // Measured after placing, since the size on screen decides which level of a page SourceOf
        // picks.
        var shownSize = new Vector2(Vector2.Distance(topLeft, topRight), Vector2.Distance(topLeft, bottomLeft));
        var (min, max) = surface.SourceOf(quad.Pixels, shownSize);
        ReadOnlySpan<Vertex> corners =
        [
            new(topLeft, color, min),
            new(topRight, color, new Vector2(max.X, min.Y)),
            new(bottomRight, color, max),
            new(bottomLeft, color, new Vector2(min.X, max.Y)),
        ];
        foreach (var clip in clips)
            batcher.Add(surface, corners, clip);
    }

    private void Submit(in Letterbox box)
    {
        // Set before any effect is applied, because SpriteEffect takes its projection from the
        // viewport. BasicEffect gets a matching one below, with y growing downwards.
        device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        device.Clear(ClearOptions.Target, Bars, 0, 0);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        blank.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, box.Width, box.Height, 0, -1, 1);
        foreach (var batch in batcher.Batches)
        {
            (batch.Surface is BlankSurface ? blank : (Effect)textured).CurrentTechnique.Passes[0].Apply();
            // Applying a pass can overwrite the texture slot, so the texture is set after it.
            device.Textures[0] = batch.Surface.Texture;
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, batch.Vertices, 0, batch.VertexCount,
                indices, 0, batch.VertexCount / 2, Vertex.Declaration);
        }
    }
}
