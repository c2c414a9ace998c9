using System.Collections.Concurrent;

namespace Lumeno.Engine;

/// <summary>
/// One run of a game: its scenes, time, random numbers, tweens, routines and input. The same seed, clock and input
/// give the same frames. Static accessors resolve through <see cref="Current"/>, so worlds on different threads never
/// meet.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private bool hasQuit;

    /// <summary>Creates a world without a scene and makes it the current one of this thread.</summary>
    public World(IGame game, Host host, int seed)
    {
        Game = game;
        Host = host;
        Scenes = new SceneDirector(this);
        Input = new InputRouter(Scenes);
        Tweens = new TweenRunner(Time);
        Routines = new RoutineRunner(Time);
        Rules = new RandomStream(seed, stream: 1);
        Looks = new RandomStream(seed, stream: 2);
        MakeCurrent();
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread runs no world.");

    public IGame Game { get; }

    public Host Host { get; }

    public FrameTime Time { get; } = new();

    public SceneDirector Scenes { get; }

    public InputRouter Input { get; }

    public TweenRunner Tweens { get; }

    public RoutineRunner Routines { get; }

    /// <summary>The random numbers that decide the game.</summary>
    public RandomStream Rules { get; }

    /// <summary>The random numbers of everything that is only seen or heard.</summary>
    public RandomStream Looks { get; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => Host.Clock.Now;

    /// <summary>The language tag that picks the glyph forms and line breaks of labels.</summary>
    public string TextLanguage { get; set; } = "en";

    public bool IsPaused { get; private set; }

    internal HookRunner Hooks { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>Builds the template at a resource path and brings it to life, at the root or under a parent.</summary>
    public Node Instantiate(string path, Node? parent = null) => Spawn(Game.Catalog.BuildTemplate(path), parent);

    /// <summary>Brings a freshly built tree to life, at the root of the scene or under a parent.</summary>
    public Node Spawn(Node node, Node? parent = null)
    {
        node.SetParent(parent ?? Scenes.Root);
        return node;
    }

    /// <summary>Hands work to the world's thread, which does it as the next frame starts. Safe on any thread.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Plays one frame of <see cref="FrameTime.Step"/> seconds.</summary>
    public void Step()
    {
        MakeCurrent();
        Time.Advance();
        for (var due = posted.IsEmpty ? 0 : posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
            work();
        Input.Dispatch();
        Hooks.RunFirstRuns();
        Hooks.RunFrameSteps();
        Tweens.Advance();
        Routines.Advance();
        Hooks.RunLateFrameSteps();
        Routines.ResumeAtEndOfFrame();
        Scenes.FinishFrame();
        Host.Preferences.Commit();
    }

    /// <summary>Tells every component that the application went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        MakeCurrent();
        IsPaused = paused;
        if (paused)
            Input.CancelGesture();
        foreach (var component in Scenes.Root.ComponentsBelow<Component>())
            component.OnAppPause(paused);
        Host.Preferences.Commit();
    }

    /// <summary>Ends the run: every component hears that the application quits.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        var outer = current == this ? null : current;
        MakeCurrent();
        foreach (var component in Scenes.Root.ComponentsBelow<Component>())
            component.OnAppQuit();
        Host.Preferences.Commit();
        current = outer;
    }
}
