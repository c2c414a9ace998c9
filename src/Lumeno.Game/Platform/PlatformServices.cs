namespace Lumeno.Game.Platform;

/// <summary>The outside services of one run.</summary>
public sealed record PlatformServices(
    IAdvertising Advertising,
    IAppEvents AppEvents,
    IAnalyticsAgent Agent,
    IAnalytics Analytics,
    IGameServices GameServices,
    IPushMessaging Push,
    IWebClient Web);
