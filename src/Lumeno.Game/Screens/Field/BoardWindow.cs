namespace Lumeno.Game.Screens;

/// <summary>Clips its node to one area of the screen, while the scrolling board carries the node along.</summary>
public sealed class BoardWindow(Rect area) : Component
{
    private Panel panel = null!;
    private Node board = null!;

    protected override void OnCreate()
    {
        panel = Node.Add(new Panel { IsNested = true });
        board = Node.TryGetAbove<FieldUI>()!.Node.Find("Center");
    }

    protected override void LateFrameStep() =>
        panel.Clip = new Rect(area.Min - board.LocalPosition, area.Max - board.LocalPosition);
}
