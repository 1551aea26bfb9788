/*
 * Writes the host's version under a "Build:" heading once, at start.
 */
namespace Korvath.Services.Debugging.Readouts;

public sealed class ProjectVersion : Component
{
    public required Label _version;

    protected override void OnStart() => _version.Text = $"Build:\n{Host.Version}";
}
