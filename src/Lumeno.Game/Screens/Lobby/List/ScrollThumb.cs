namespace Lumeno.Game.Screens;

/// <summary>Shows how far a vertical view is scrolled, on a track centred on its parent, and scrolls it when dragged.</summary>
public sealed class ScrollThumb(ScrollView view, float trackLength) : Component
{
    private float Range => MathF.Max(0, view.ContentBounds.Size.Y - view.View.Size.Y);

    protected override void OnCreate() => Node.Get<Collider>().Drag = (_, delta) =>
    {
        view.MoveRelative(-delta * Range / trackLength);
        view.RestrictWithinBounds();
    };

    protected override void LateFrameStep()
    {
        var scrolled = Range > 0 ? Math.Clamp((view.ContentBounds.Max.Y - view.View.Max.Y) / Range, 0, 1) : 0;
        Node.LocalPosition = new Vector2(0, (0.5f - scrolled) * trackLength);
        Node.Alpha = Range > 0 ? 1 : 0;
    }
}
