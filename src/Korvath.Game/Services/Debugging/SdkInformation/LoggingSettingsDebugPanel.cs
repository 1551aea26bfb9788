/*
 * Shows the SDK's log level by name, as it stands when Initialize is called.
 */
using Korvath.Services.Sdk.Logging;

namespace Korvath.Services.Debugging.SdkInformation;

public sealed class LoggingSettingsDebugPanel : AbstractDebugSettingsPanel
{
    public required Label _logLevelText;

    public override void Initialize() => _logLevelText.Text = Zindle.LogLevel.ToString();
}
