/*
 * Shows the host's allocated bytes each frame in whole megabytes, rounded down; below one megabyte
 * the label keeps its last text.
 */
namespace Korvath.Services.Debugging.Readouts;

public sealed class UsedMemory : Component
{
    private const long Megabyte = 1048576;

    public required Label _currentUsedMemory;

    public void Show(long bytes)
    {
        if (bytes >= Megabyte)
            _currentUsedMemory.Show((int)(bytes / Megabyte), "<color=#FFFFFF>", "</color>MB");
    }

    protected override void OnFrame() => Show(Host.AllocatedBytes);
}
