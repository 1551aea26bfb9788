/*
 * Shows the Android game key in full and the Android secret key only as set or not set.
 */
namespace Korvath.Services.Debugging.SdkInformation;

public sealed class GameStatsSettingsDebugPanel : AbstractDebugSettingsPanel
{
    public required KeyRow _iosGameKey;
    public required KeyRow _iosSecretKey;
    public required KeyRow _androidGameKey;
    public required KeyRow _androidSecretKey;

    public override void Initialize()
    {
        // The iOS labels are left unwritten, because their rows are switched off here.
        _iosGameKey.Row.Active = _iosSecretKey.Row.Active = false;
        _androidGameKey.Row.Active = _androidSecretKey.Row.Active = true;
        _androidGameKey.Text.Text = Zindle.Settings.GameStats.AndroidGameKey;
        _androidSecretKey.Text.Text = Presence(Zindle.Settings.GameStats.AndroidSecretKey);
    }

    public sealed record KeyRow(Node Row, Label Text);
}
