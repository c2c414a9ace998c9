namespace Lumeno.Game.Shell;

// The board's shake under a heavy blast.
public sealed partial class GameManager
{
    private Jolt? boardJolt;
    private float shakeDuration;
    private float shakeAmount;

    public bool IsShake => boardJolt is not null;

    /// <summary>Shakes the board within a radius in world units, unless it is shaking already.</summary>
    public void ShakeCamera(float duration_, float amount_)
    {
        if (IsShake || mFieldUI is not { IsDestroyed: false, mCenterListObj: { } board })
            return;
        boardJolt = board.TryGet<Jolt>() ?? board.Add<Jolt>();
        (shakeDuration, shakeAmount) = (duration_, amount_);
    }

    /// <summary>One frame of a running shake.</summary>
    public void CheckShake()
    {
        if (boardJolt is null || Time.Delta == 0)
            return;
        if (shakeDuration <= 0)
        {
            StopShake();
            return;
        }

        // The offset is drawn in depth too, which the flat board does not show: most offsets are short.
        var offset = World.Looks.InsideUnitSphere() * shakeAmount;
        boardJolt.Offset = Screen.ToDesign(new Vector2(offset.X, offset.Y));
        shakeDuration -= Time.Delta;
    }

    private void StopShake()
    {
        boardJolt?.Offset = Vector2.Zero;
        boardJolt = null;
    }
}
