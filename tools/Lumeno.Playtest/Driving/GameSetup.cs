using Lumeno.Engine.Headless;

namespace Lumeno.Playtest.Driving;

/// <summary>The machine and the services that a headless run finds. A second run on the same set-up is a restart.</summary>
public sealed record GameSetup
{
    /// <summary>What the build baked beside this program.</summary>
    public static ContentFolder Content { get; } = new(ContentFolder.DefaultRoot);

    public int Seed { get; init; } = 1;

    public IResources Resources { get; init; } = Content;

    public BuildSettings Settings { get; init; } = BuildSettings.Shipped;

    public MemoryPreferences Preferences { get; init; } = new();

    public HeadlessDevice Device { get; init; } = new();

    public ManualClock Clock { get; init; } = new();

    /// <summary>Puts other services in the place of scripted ones.</summary>
    public Func<PlatformServices, PlatformServices> ReplaceServices { get; init; } = scripted => scripted;
}
