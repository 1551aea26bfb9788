using System.Diagnostics;
using System.Reflection;
using Korvath.Rendering;

namespace Korvath.Playtest.Measuring;

/// <summary>What a running game holds at one moment: what a scene that is torn down must give back.</summary>
internal sealed record Census
{
    private const double Megabyte = 1 << 20;

    /// <summary>Every saved value, whose handlers outlive the scenes unless their owners remove them.</summary>
    private static readonly PropertyInfo[] SavedValues = typeof(Saves).GetProperties(
        BindingFlags.Public | BindingFlags.Static
    );

    public required int Nodes { get; init; }
    public required int Components { get; init; }
    public required int Subscriptions { get; init; }
    public required int SaveHandlers { get; init; }
    public required int LogListeners { get; init; }

    /// <summary>Meshes and textures on the GPU, or zero when nothing is drawn.</summary>
    public required int GpuResources { get; init; }

    /// <summary>The managed heap after a full collection.</summary>
    public required double HeapMb { get; init; }

    /// <param name="renderer">If given, first draws the scene and releases all that it no longer shows.</param>
    public static Census Take(Renderer? renderer)
    {
        // A sweep keeps what was drawn since the one before, so it takes two to leave only what is in sight.
        for (var sweeps = renderer is null ? 0 : 2; sweeps > 0; sweeps--)
        {
            renderer!.Draw();
            renderer.ReleaseUnused();
        }
        var (nodes, components) = (0, 0);
        foreach (var root in World.Roots)
            Count(root, ref nodes, ref components);
        return new Census
        {
            Nodes = nodes,
            Components = components,
            Subscriptions = Scenes.Container.Resolve<SignalBus>().SubscriptionCount,
            SaveHandlers = SavedValues.Sum(HandlersOf),
            LogListeners = Log.Written.Count,
            GpuResources = renderer?.ResourceCount ?? 0,
            HeapMb = CollectedHeapMb(),
        };
    }

    /// <summary>The managed heap after a full collection, in megabytes.</summary>
    public static double CollectedHeapMb() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1);

    /// <summary>The most memory that the process has held at once, in megabytes.</summary>
    public static double PeakMb() => Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 1);

    private static void Count(Node node, ref int nodes, ref int components)
    {
        nodes++;
        components += node.Components.Count;
        foreach (var child in node.Children)
            Count(child, ref nodes, ref components);
    }

    private static int HandlersOf(PropertyInfo value) =>
        value.GetValue(null) switch
        {
            PrefsInt whole => whole.OnChanged.Count,
            PrefsString text => text.OnChanged.Count,
            _ => 0,
        };
}
