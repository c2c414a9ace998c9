using Lumeno.Engine.Headless;

namespace Lumeno.Playtest.Driving;

/// <summary>
/// The real game without a window, driven as a player drives it: by the pointer, the back key and frames. It starts
/// on the logo scene, before its first frame.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    private const float PatienceSeconds = 120;

    public HeadlessGame(GameSetup? setup = null)
    {
        Setup = setup ?? new GameSetup();
        var services = new PlatformServices(Ads, Analytics, Analytics, Analytics, GameServices, Push, Web);
        var host = new Host(Setup.Resources, Setup.Preferences, Audio, Setup.Device, Setup.Clock);
        World = LumenoGame.Start(host, Setup.ReplaceServices(services), Setup.Seed, Setup.Settings);
    }

    /// <summary>Drives a world that has a host of its own. The set-up and the scripted services are then unused.</summary>
    protected HeadlessGame(World world) => (Setup, World) = (null!, world);

    public GameSetup Setup { get; }

    public World World { get; }

    public SilentAudio Audio { get; } = new();

    public ScriptedAdvertising Ads { get; } = new();

    public RecordedAnalytics Analytics { get; } = new();

    public ScriptedGameServices GameServices { get; } = new();

    public ScriptedPush Push { get; } = new();

    public ScriptedWeb Web { get; } = new();

    public GameManager Manager
    {
        get
        {
            World.MakeCurrent();
            return GameManager.Instance;
        }
    }

    /// <summary>The screen or popup that has the focus.</summary>
    public Node Focus => Manager.PeekUIFocus() ?? throw new InvalidOperationException("Nothing has the focus.");

    /// <summary>No fade or scene change is running and no popup is leaving, so the player would be heard.</summary>
    public bool IsCalm => Manager is { IsChangingScene: false, mImgFade.Node.IsActive: false } && UIContainer.mbEnableBackKey;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            PlayFrame();
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * FrameTime.FramesPerSecond));

    /// <summary>Plays frames until a condition holds, and returns how many. Throws when that takes too long.</summary>
    public int RunUntil(Func<bool> condition, float patience = PatienceSeconds)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames > patience * FrameTime.FramesPerSecond)
                throw new TimeoutException($"Still waiting after {patience} s of play, with {Manager.PeekUIFocus()} in focus.");
            PlayFrame();
        }

        return frames;
    }

    /// <summary>Plays until the screen or popup of a name has the focus and has had its first frame.</summary>
    public void WaitFor(string container)
    {
        RunUntil(() => Manager.PeekUIFocus()?.Name == container && !Manager.IsChangingScene);
        Step();
    }

    /// <summary>Plays through the logo, until the title's start button works.</summary>
    public void ToTitle()
    {
        WaitFor("TitleUI");
        RunUntil(() => Manager.CompliteLoad);
    }

    /// <summary>Clicks the middle of a node below the focused container, whatever lies on top there, and plays a frame.</summary>
    public void Click(string path) => Click(Focus.Find(path));

    public void Click(Node node) => Click(node.ScreenPosition);

    public void Click(Vector2 point)
    {
        World.Input.PointerDown(point);
        World.Input.PointerUp(point);
        Step();
    }

    public void PressBack()
    {
        World.Input.PressBackKey();
        Step();
    }

    /// <summary>The text of a label below the focused container.</summary>
    public string TextAt(string path) => Focus.Get<Label>(path).Text;

    public virtual void Dispose() => World.Dispose();

    protected virtual void PlayFrame() => World.Step();
}
