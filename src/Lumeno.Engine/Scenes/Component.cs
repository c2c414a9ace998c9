namespace Lumeno.Engine.Scenes;

/// <summary>A behaviour or a look attached to a node. The engine calls the hooks that a subclass overrides.</summary>
public abstract class Component
{
    private bool isCreated;
    private int liveRoutines;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component is not stepped, drawn or pressed. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>Whether the component is enabled and on an active node.</summary>
    public bool IsRunning { get; private set; }

    internal Hooks Hooks { get; private set; }

    internal bool HasFirstRun { get; set; }

    internal int StepSlot { get; set; } = HookList.NoSlot;

    internal int LateStepSlot { get; set; } = HookList.NoSlot;

    protected World World => Node?.World ?? World.Current;

    protected FrameTime Time => World.Time;

    /// <summary>Runs a routine up to its first wait now, and on from there for as long as the node stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        liveRoutines++;
        return World.Routines.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (liveRoutines > 0)
            World.Routines.StopAllOf(this);
    }

    internal void OnRoutineEnded() => liveRoutines--;

    internal void Create()
    {
        isCreated = true;
        Hooks = World.Hooks.HooksOf(this);
        OnCreate();
    }

    internal void RefreshActivity()
    {
        if (!isCreated)
            return;
        if (!Node.IsActive)
            StopAllRoutines();

        var running = Enabled && Node.IsActive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            World.Hooks.Add(this);
            OnActivate();
        }
        else
        {
            World.Hooks.Remove(this);
        }
    }

    /// <summary>The node came to life, hidden or not. Its whole tree can be looked up.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>The component starts running: after its creation, and whenever it is shown or enabled again.</summary>
    protected internal virtual void OnActivate() { }

    /// <summary>Once, before the component's first frame step.</summary>
    protected internal virtual void OnFirstRun() { }

    protected internal virtual void FrameStep() { }

    /// <summary>Every frame, after all frame steps, tweens and routines.</summary>
    protected internal virtual void LateFrameStep() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    protected internal virtual void OnDestroyed() { }
}
