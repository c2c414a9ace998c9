namespace Lumeno.Engine.Rendering;

/// <summary>What a node inherits from its ancestors. Drawing and picking both walk the tree with it.</summary>
internal readonly record struct Placement(Matrix3x2 ToScreen, float Alpha, Rect Clip, int PanelDepth)
{
    public static readonly Placement Root = new(Matrix3x2.Identity, 1, Screen.Bounds, 0);

    private const int FieldBits = 21;
    private const int DepthBias = 1 << (FieldBits - 1);

    public static int SequenceOf(long sortKey) => (int)(sortKey & ((1 << FieldBits) - 1));

    public Placement Enter(Node node, in Pose pose)
    {
        var local = Node.Compose(node.LocalPosition + pose.Offset, node.LocalScale * pose.Scale, node.Rotation + pose.Rotation);
        var inner = this with { ToScreen = local * ToScreen, Alpha = Alpha * Math.Clamp(node.Alpha * pose.Alpha, 0, 1) };
        if (node.TryGet<Panel>() is not { Enabled: true } panel)
            return inner;
        return inner with
        {
            PanelDepth = panel.IsNested ? PanelDepth + panel.Depth : panel.Depth,
            Clip = panel.Clip is { } clip ? Clip.Intersect(clip.Transformed(inner.ToScreen)) : Clip,
        };
    }

    /// <summary>A number that is larger for what lies further in front.</summary>
    public long SortKey(int depth, int sequence) =>
        ((long)(PanelDepth + DepthBias) << (2 * FieldBits)) + ((long)(depth + DepthBias) << FieldBits) + sequence;
}
