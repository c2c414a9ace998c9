namespace Lumeno.Game.Board;

/// <summary>
/// The owner of whatever one play of a stage schedules. Its node is destroyed when that play ends, and with it go its
/// delayed calls, tweens and routines, so none of them can reach the next stage.
/// </summary>
public sealed class StageScope : Component
{
    /// <summary>A delayed call in game time. Cancelling all tweens spares it, since the turn may wait for it.</summary>
    public Tween After(float seconds, Action call) => Tween.After(Node, seconds, call).Essential();
}
