namespace Korvath.Services.Debugging.SdkInformation;

/// <summary>Lists one section of the SDK's settings.</summary>
public abstract class AbstractDebugSettingsPanel : Component
{
    public abstract void Initialize();

    /// <summary>All that may be shown of a secret.</summary>
    protected static string Presence(string secret) => secret.Length > 0 ? "Set" : "Not set";
}
