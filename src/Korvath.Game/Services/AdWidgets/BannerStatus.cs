namespace Korvath.Services.AdWidgets;

/// <summary>Where a mediation service could tell the scene about its banner. The house service does not.</summary>
public sealed class BannerStatus : Component
{
    public static bool AdBannerLoaded => false;
    public static Notice OnAdBannerLoaded { get; } = new();
    public static Notice OnBannerLoad { get; } = new();
}
