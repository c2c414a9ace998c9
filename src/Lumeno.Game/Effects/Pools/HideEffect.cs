namespace Lumeno.Game.Effects;

/// <summary>Hides a pooled effect again a moment of game time after it was shown.</summary>
public sealed class HideEffect : Component
{
    private float mfHideTime;

    /// <summary>The seconds that the effect stays.</summary>
    public float mf_HideTime { get; init; } = 0.5f;

    public void Show()
    {
        mfHideTime = mf_HideTime;
        Node.SetActive(true);
    }

    public void OffHideAni()
    {
        mfHideTime = 0;
        Node.SetActive(false);
    }

    protected override void FrameStep()
    {
        if (mfHideTime > 0 && (mfHideTime -= Time.Delta) <= 0)
            OffHideAni();
    }
}
