/*
 * Spawns panels under spawnPoint for derived views and records their nodes, so that deactivation
 * can destroy them.
 */
namespace Korvath.Services.Debugging.SdkInformation;

/// <summary>A list whose panels live only while it is shown.</summary>
public abstract class InformationView : Component
{
    public required Node spawnPoint;

    private readonly List<Node> _panels = [];

    protected T AddPanel<T>(Template template)
        where T : Component
    {
        var panel = template.Spawn<T>(spawnPoint);
        _panels.Add(panel.Node);
        return panel;
    }

    protected override void OnDeactivate()
    {
        _panels.ForEach(panel => panel.Destroy());
        // Without this, the next deactivation would destroy the same nodes again.
        _panels.Clear();
    }
}
