/*
 * Spawns the settings templates in array order on activation and has each panel fill itself in.
 */
namespace Korvath.Services.Debugging.SdkInformation;

public sealed class SettingsInformationView : InformationView
{
    public required Template[] panels;

    protected override void OnActivate()
    {
        foreach (var template in panels)
            AddPanel<AbstractDebugSettingsPanel>(template).Initialize();
    }
}
