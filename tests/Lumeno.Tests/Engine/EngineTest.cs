/*
 * Gives engine tests a world that runs without a window, sound or real time, and a log in which
 * they record the order of events. A test spawns nodes, moves time on with `Step` and compares
 * `TakeLog` with an expected line. The fixed seed makes the random rolls repeatable, and `Dispose`
 * ends the world after the test.
 */
namespace Lumeno.Tests.Engine;

/// <summary>An empty world for each test, with a log that probes write to.</summary>
public abstract class EngineTest : IGame, IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so `Catalog` and `Log` already exist when the
    /// world receives this object as its game.
    /// </summary>
    protected EngineTest() => World = new World(
        this,
        new Host(GameSetup.Content, new MemoryPreferences(), new SilentAudio(), new HeadlessDevice(), new ManualClock()),
        seed: 1);

    public Catalog Catalog { get; } = new();

    protected World World { get; }

    protected List<string> Log { get; } = [];

    public void Dispose() => World.Dispose();

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Step();
    }

    protected Node Spawn(string name = "node") => World.Spawn(Group(name));

    protected Action Note(string entry) => () => Log.Add(entry);

    /// <summary>The log so far as one line; it then starts afresh.</summary>
    protected string TakeLog()
    {
        var line = string.Join(' ', Log);
        Log.Clear();
        return line;
    }

    protected sealed class Probe(List<string> log, string prefix = "") : Component
    {
        public Action? Created { get; init; }

        protected override void OnCreate()
        {
            log.Add(prefix + "create");
            // Runs after the entry is written, so whatever the callback sets off is logged after
            // "create".
            Created?.Invoke();
        }

        protected override void OnActivate() => log.Add(prefix + "activate");

        protected override void OnFirstRun() => log.Add(prefix + "first");

        protected override void FrameStep() => log.Add(prefix + "step");

        protected override void LateFrameStep() => log.Add(prefix + "late");

        protected override void OnAppPause(bool paused) => log.Add(prefix + (paused ? "pause" : "resume"));

        protected override void OnAppQuit() => log.Add(prefix + "quit");

        protected override void OnDestroyed() => log.Add(prefix + "destroyed");
    }

    /// <summary>
    /// Has no behaviour of its own; it gives routines a component to run on.
    /// </summary>
    protected sealed class Plain : Component;
}
