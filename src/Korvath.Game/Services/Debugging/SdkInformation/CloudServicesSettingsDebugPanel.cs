/*
 * Marks for each listed cloud module whether the settings have it active, or hides the whole panel
 * when cloud services are disabled.
 */
namespace Korvath.Services.Debugging.SdkInformation;

public sealed class CloudServicesSettingsDebugPanel : AbstractDebugSettingsPanel
{
    public required List<AvailabilityLabelByModule> _availabilityLabelsByModule;

    public override void Initialize()
    {
        if (!Zindle.Settings.Analytics.IsCloudServicesEnabled)
        {
            Node.Active = false;
            return;
        }

        // A module that combines several flags reads as active only if all of them are set.
        foreach (var (module, label) in _availabilityLabelsByModule)
            label.Initialize(Zindle.Settings.CloudServices.ActiveModules.HasFlag(module));
    }

    public sealed record AvailabilityLabelByModule(CloudModule Module, BoolData Label);
}
