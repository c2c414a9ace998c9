namespace Lumeno.Game.Effects;

/// <summary>Displaces its node in the picture only, so that no scroll, aim or press is ever thrown off by a shake.</summary>
public sealed class Jolt : Poser
{
    public Vector2 Offset { get; set; }

    protected override void Apply()
    {
        Lay(Node, Channel.X, Offset.X);
        Lay(Node, Channel.Y, Offset.Y);
    }
}
