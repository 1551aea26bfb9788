/*
 * Copies six switches of the SDK's analytics settings into yes-or-no rows when Initialize is
 * called, which SettingsInformationView does right after it spawns a panel. The rows are a
 * snapshot, so a later change of a setting shows only after another call.
 */
namespace Korvath.Services.Debugging.SdkInformation;

public sealed class AnalyticsSettingsDebugPanel : AbstractDebugSettingsPanel
{
    public required BoolData _useLegacyEventSystem;
    public required BoolData _social;
    public required BoolData _gameStats;
    public required BoolData _analyticsClient;
    public required BoolData _attribution;
    public required BoolData _cloudServices;

    public override void Initialize()
    {
        var analytics = Zindle.Settings.Analytics;
        _useLegacyEventSystem.Initialize(analytics.UseLegacyEventSystem);
        _social.Initialize(analytics.IsSocialEnabled);
        _gameStats.Initialize(analytics.IsGameStatsEnabled);
        _analyticsClient.Initialize(analytics.IsAnalyticsClientEnabled);
        _attribution.Initialize(analytics.IsAttributionEnabled);
        _cloudServices.Initialize(analytics.IsCloudServicesEnabled);
    }
}
