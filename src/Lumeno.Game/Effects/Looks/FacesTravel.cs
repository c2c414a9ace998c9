namespace Lumeno.Game.Effects;

/// <summary>Turns a picture that points right the way it is moving, and hides it until it has moved.</summary>
public sealed class FacesTravel : Poser
{
    private Vector2? start;

    protected override void OnActivate() => start = null;

    protected override void Apply()
    {
        var here = Node.ScreenPosition;
        var way = here - (start ??= here);
        Lay(Node, Channel.Rotation, way.Degrees());
        Lay(Node, Channel.Alpha, way == Vector2.Zero ? 0 : 1);
    }
}
