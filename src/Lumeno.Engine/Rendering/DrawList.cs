using System.Runtime.InteropServices;

namespace Lumeno.Engine.Rendering;

/// <summary>
/// One picture of a world as a flat list, back to front: by panel depth, then widget depth, then tree order. Filling
/// it changes nothing that the game can see and, once it has grown, allocates nothing.
/// </summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];
    private readonly List<(int QuadsBefore, TextRun Run)> texts = [];
    private readonly List<(Widget Widget, Placement Placement)> widgets = [];
    private readonly List<long> order = [];
    private readonly List<Rect> covers = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The texts, each with the number of quads that lie behind it.</summary>
    public ReadOnlySpan<(int QuadsBefore, TextRun Run)> Texts => CollectionsMarshal.AsSpan(texts);

    /// <summary>Areas of the screen in which nothing shows of the first quad, which is the backdrop.</summary>
    public ReadOnlySpan<Rect> Covers => CollectionsMarshal.AsSpan(covers);

    public void Fill(World world)
    {
        world.MakeCurrent();
        quads.Clear();
        texts.Clear();
        order.Clear();
        covers.Clear();
        Collect(world.Scenes.Root, Placement.Root);

        var keys = CollectionsMarshal.AsSpan(order);
        keys.Sort();
        foreach (var key in keys)
        {
            var (widget, placement) = widgets[Placement.SequenceOf(key)];
            widget.Draw(this, placement);
        }

        widgets.Clear();
    }

    /// <summary>Adds a part of a texture that covers an area of the placement's space, unless it cannot be seen.</summary>
    internal void Add(Texture texture, Rect pixels, Rect area, in Placement at, Color color, bool additive)
    {
        color = color.Faded(at.Alpha);
        if (color.A <= 0 || !area.Transformed(at.ToScreen).Overlaps(at.Clip))
            return;
        quads.Add(new Quad(
            texture,
            pixels,
            Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), at.ToScreen),
            Vector2.Transform(area.Max, at.ToScreen),
            Vector2.Transform(area.Min, at.ToScreen),
            color,
            additive,
            at.Clip));
    }

    internal void Add(in TextRun run)
    {
        if (run.Tint.A > 0 && run.Box.Transformed(run.ToScreen).Overlaps(run.Clip))
            texts.Add((quads.Count, run));
    }

    /// <summary>Notes that an area of the placement's space is about to be painted over, unless it is faded or turned.</summary>
    internal void AddCover(Rect area, in Placement at)
    {
        var cover = area.Transformed(at.ToScreen).Intersect(at.Clip);
        if (quads.Count > 0 && cover.HasArea && at is { Alpha: >= 1, ToScreen: { M12: 0, M21: 0 } })
            covers.Add(cover);
    }

    private void Collect(Node node, in Placement parent)
    {
        foreach (var component in node.Components)
        {
            if (component is Poser { Enabled: true } poser)
                poser.Apply();
        }

        var placement = parent.Enter(node, node.Pose);
        node.Pose = Pose.Rest;
        foreach (var component in node.Components)
        {
            if (component is not Widget { Enabled: true } widget)
                continue;
            order.Add(placement.SortKey(widget.Depth, widgets.Count));
            widgets.Add((widget, placement));
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.IsActive)
                Collect(child, placement);
        }
    }
}
