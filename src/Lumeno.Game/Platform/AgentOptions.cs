/*
 * Flags for IAnalyticsAgent.Start; each option needs its own bit to combine.
 */
namespace Lumeno.Game.Platform;

[Flags]
public enum AgentOptions
{
    None = 0,
    CrashReporting = 1,
    VerboseLogging = 2,
    LocationReporting = 4,
}
