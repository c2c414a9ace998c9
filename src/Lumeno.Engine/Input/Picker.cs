/*
 * Walks the tree depth first, carrying each node's placement down to its children, and keeps the
 * collider with the highest sort key that contains the point.
 */
namespace Lumeno.Engine.Input;

/// <summary>Finds the topmost collider under a point, in the order that things are drawn in.</summary>
internal struct Picker(Vector2 point)
{
    private Collider? topmost;
    private long topmostKey;

    public static Collider? Pick(Node root, Vector2 point)
    {
        var picker = new Picker(point);
        picker.Search(root, Placement.Root);
        return picker.topmost;
    }

    private void Search(Node node, in Placement parent)
    {
        // The rest pose leaves out what posers lay over the node, so hit areas do not sway with
        // the picture.
        var placement = parent.Enter(node, Pose.Rest);
        if (!placement.Clip.Contains(point))
            return;

        // On equal keys the later visited collider wins. A placement that cannot be inverted, such
        // as one scaled to zero, is not hit.
        if (node.TryGet<Collider>() is { Enabled: true } collider
            && placement.SortKey(collider.EffectiveDepth, 0) is var key && key >= topmostKey
            && Matrix3x2.Invert(placement.ToScreen, out var toLocal)
            && collider.Bounds.Contains(Vector2.Transform(point, toLocal)))
        {
            (topmost, topmostKey) = (collider, key);
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.IsActive)
                Search(child, placement);
        }
    }
}
