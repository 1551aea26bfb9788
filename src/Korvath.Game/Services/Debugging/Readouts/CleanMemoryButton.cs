/*
 * Releases unused assets, waits a frame, then collects garbage, in a routine started by
 * CleanMemory.
 */
namespace Korvath.Services.Debugging.Readouts;

public sealed class CleanMemoryButton : Component
{
    public void CleanMemory() => RunWhileActive(Clean());

    private static async Routine Clean()
    {
        Host.ReleaseUnusedAssets?.Invoke();
        await Wait.NextFrame();
        GC.Collect();
    }
}
