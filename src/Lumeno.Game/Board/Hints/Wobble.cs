namespace Lumeno.Game.Board;

/// <summary>
/// The endless swing of a hinted block: a little way out, and back. It is worked out from the time, not tweened leg by
/// leg, so that an idle board allocates nothing.
/// </summary>
public struct Wobble(Direction side)
{
    private const float Distance = 5;
    private const float LegSeconds = 0.7f;

    private float seconds;

    public readonly Direction Side => side;

    /// <summary>Swings on, and returns the offset from the block's place.</summary>
    public Vector2 Advance(float delta)
    {
        seconds = (seconds + delta) % (2 * LegSeconds);
        var legs = seconds / LegSeconds;
        var reach = legs < 1 ? Ease.OutBack.At(legs) : 1 - Ease.OutBack.At(legs - 1);
        return side.OnScreen() * (Distance * reach);
    }
}
