/*
 * Holds two labels, which Init fills together, unaltered, with a network's name and the version of
 * its adapter.
 */
namespace Korvath.Services.Debugging.SdkInformation;

/// <summary>The row of one ad network.</summary>
public sealed class MediationAdapterDataPanel : Component
{
    public required Label _adapterName;
    public required Label _adapterVersion;

    public void Init(string adapterName, string adapterVersion) =>
        (_adapterName.Text, _adapterVersion.Text) = (adapterName, adapterVersion);
}
