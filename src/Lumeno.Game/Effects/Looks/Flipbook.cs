namespace Lumeno.Game.Effects;

/// <summary>Plays frames on its node's sprite whenever it is shown, on game time and in the picture only.</summary>
public sealed class Flipbook(string drawing, float seconds) : Poser
{
    private double shownAt;

    /// <summary>Without it, nothing shows after the last frame.</summary>
    public bool Loop { get; init; }

    protected override void OnActivate() => shownAt = Time.GameSeconds;

    protected override void Apply()
    {
        var frames = World.Host.Resources.Frames(drawing);
        var frame = (int)((Time.GameSeconds - shownAt) / seconds * frames.Count);
        Node.Get<Sprite>().Image = Loop || frame < frames.Count ? frames[frame % frames.Count] : null;
    }
}
