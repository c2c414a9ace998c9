namespace Lumeno.Game.Screens;

/// <summary>Moves its node along a track, centred on its place, to show how far a vertical view is scrolled.</summary>
public sealed class ScrollIndicator(ScrollView view, float trackLength) : Poser
{
    protected override void Apply()
    {
        var range = view.ContentBounds.Size.Y - view.View.Size.Y;
        if (range <= 0)
        {
            Lay(Node, Channel.Alpha, 0);
            return;
        }

        var scrolled = Math.Clamp((view.ContentBounds.Max.Y - view.View.Max.Y) / range, 0, 1);
        Lay(Node, Channel.Y, (0.5f - scrolled) * trackLength);
    }
}
