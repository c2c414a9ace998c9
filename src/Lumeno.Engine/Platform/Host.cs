namespace Lumeno.Engine.Platform;

/// <summary>All that a world needs of the machine it runs on.</summary>
public sealed record Host(IResources Resources, IPreferences Preferences, IAudio Audio, IDevice Device, IClock Clock);
