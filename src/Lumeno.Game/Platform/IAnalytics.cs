namespace Lumeno.Game.Platform;

/// <summary>The third analytics vocabulary: events with at most one text parameter.</summary>
public interface IAnalytics
{
    void Log(string name);

    void Log(string name, string parameter, string value);
}
