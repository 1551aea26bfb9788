namespace Korvath.Services.Outside;

/// <summary>Everything beyond the game that the publisher's SDK layer talks to.</summary>
public sealed record OutsideServices(
    INetwork Network,
    IAdMediation Mediation,
    IAnalyticsClient Analytics,
    IEventService Social,
    IEventService GameStats,
    IAttributionService Attribution,
    ICloudServices Cloud,
    IOmbrixPlugin OmbrixPlugin
);
