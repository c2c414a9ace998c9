/*
 * Starts the analytics agent with the key from the settings on the component's first run, then
 * logs a start event and a timed event that is ended at once.
 */
namespace Lumeno.Game.Shell;

/// <summary>Starts the analytics agent.</summary>
public sealed class FlurryManager : Component
{
    /// <summary>
    /// Starting and ending the timed event must use the same name.
    /// </summary>
    private const string TimedStartEvent = "AgentSession";

    private static string FLURRY_API_KEY => LumenoGame.Current.Settings.Analytics.AgentKey;

    protected override void OnFirstRun()
    {
        var agent = LumenoGame.Current.Services.Agent;
        agent.Start(FLURRY_API_KEY, AgentOptions.CrashReporting | AgentOptions.VerboseLogging | AgentOptions.LocationReporting);
        agent.Log("AgentStart");
        agent.Log(
            TimedStartEvent, new Dictionary<string, string> { ["Author"] = "Agent", ["Status"] = "Registered" }, timed: true);
        agent.EndTimed(TimedStartEvent);
    }
}
