namespace Lumeno.Engine.Animation;

/// <summary>Flips its node's sprite through a list of frames while it is enabled.</summary>
public sealed class UI2DSpriteAnimation : Component
{
    private float sinceFlip;
    private bool hasEnded;
    private Action? completed;

    /// <summary>The frames, which animations may share: <see cref="IResources.Frames"/> gives those of a drawing.</summary>
    public IReadOnlyList<Image> Frames
    {
        get;
        set
        {
            field = value;
            FrameIndex = FrameIndex;
        }
    } = [];

    /// <summary>The frame that shows. An index outside the list wraps round.</summary>
    public int FrameIndex
    {
        get;
        set
        {
            field = Frames.Count == 0 ? 0 : ((value % Frames.Count) + Frames.Count) % Frames.Count;
            if (IsRunning)
                Show();
        }
    }

    /// <summary>Negative runs backwards; 0 holds the frame.</summary>
    public int FramesPerSecond { get; set; } = 20;

    public bool Loop { get; set; } = true;

    public bool IsRealTime { get; set; } = true;

    /// <summary>Runs on from the current frame, or from the start when the last run has ended.</summary>
    public void Play()
    {
        if (hasEnded)
            ResetToBeginning();
        Enabled = true;
        Show();
    }

    public void ResetToBeginning()
    {
        (hasEnded, sinceFlip) = (false, 0);
        FrameIndex = FramesPerSecond < 0 ? Frames.Count - 1 : 0;
    }

    /// <summary>Sets what happens when a run that does not loop passes its end.</summary>
    public void SetOnComplete(Action? callback) => completed = callback;

    protected internal override void OnActivate() => Show();

    protected internal override void FrameStep()
    {
        sinceFlip += Time.DeltaOf(IsRealTime) * Math.Abs(FramesPerSecond);
        var flips = (int)(sinceFlip + FrameTime.Tolerance);
        if (flips == 0)
            return;
        sinceFlip -= flips;

        var next = FrameIndex + (flips * Math.Sign(FramesPerSecond));
        if (Loop || (next >= 0 && next < Frames.Count))
        {
            FrameIndex = next;
            return;
        }

        hasEnded = true;
        Enabled = false;
        completed?.Invoke();
    }

    private void Show()
    {
        if (Frames.Count > 0)
            Node.Get<Sprite>().Image = Frames[FrameIndex];
    }
}
