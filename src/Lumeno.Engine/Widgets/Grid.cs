namespace Lumeno.Engine.Widgets;

/// <summary>Lines its node's shown children up, centred on the node.</summary>
public sealed class Grid : Component
{
    /// <summary>From one child to the next.</summary>
    public required Vector2 Pitch { get; set; }

    public void Reposition()
    {
        var shown = Node.Children.Where(child => child is { ActiveSelf: true, IsDestroyed: false }).ToList();
        for (var i = 0; i < shown.Count; i++)
            shown[i].LocalPosition = Pitch * (i - ((shown.Count - 1) / 2f));
    }

    protected internal override void OnFirstRun() => Reposition();
}
