/*
 * Shows the social app id as it is, but the client token only as set or not set.
 */
namespace Korvath.Services.Debugging.SdkInformation;

public sealed class SocialSettingsDebugPanel : AbstractDebugSettingsPanel
{
    public required Label _appId;
    public required Label _clientToken;

    public override void Initialize()
    {
        _appId.Text = Zindle.Settings.Social.AppId;
        _clientToken.Text = Presence(Zindle.Settings.Social.ClientToken);
    }
}
