using Korvath.Engine.Animation;
using Korvath.Engine.Graphics;
using Korvath.Engine.Lifecycle;
using Korvath.Engine.Particles;
using Korvath.Engine.Physics;
using Korvath.Engine.Routines;
using Korvath.Engine.Tweens;

namespace Korvath.Engine;

/// <summary>Loads scenes, and holds the project's container and the current scene's.</summary>
public static class Scenes
{
    private static IReadOnlyList<Scene> _scenes = [];
    private static Container? _project;
    private static Container? _scene;
    private static int? _requested;

    public static int ActiveIndex { get; private set; }

    /// <summary>How many scenes have been built, so that whoever keeps things for a scene can tell a new one.</summary>
    public static int Builds { get; private set; }

    /// <summary>True from a call of <see cref="Load"/> until the end of that frame.</summary>
    public static bool IsLoadPending => _requested is not null;

    /// <summary>
    /// True from a load until the end of the new scene's first frame. What hides itself in its start step still shows,
    /// so the scene is neither drawn nor pressed yet.
    /// </summary>
    public static bool IsJustLoaded { get; private set; }

    /// <summary>The current scene's container, which also answers with all that the project's holds.</summary>
    public static Container Container =>
        _scene ?? _project ?? throw new InvalidOperationException("The world has not been started.");

    /// <summary>Replaces the scene after the current frame.</summary>
    public static void Load(int index) => _requested = index;

    public static void Reload() => Load(ActiveIndex);

    internal static void Open(WorldOptions options)
    {
        _scenes = options.Scenes.Count > 0 ? options.Scenes : [new Scene("Empty", () => [])];
        _project = new Container(parent: null, options.Install);
        _project.CreateServices();
        _project.Initialize();
        Build(0);
    }

    internal static void Close()
    {
        TearDown(keepLasting: false);
        _project?.Close();
        _project = null;
        _requested = null;
        IsJustLoaded = false;
    }

    internal static void TickServices()
    {
        _project?.Tick();
        _scene?.Tick();
    }

    internal static void LoadRequested()
    {
        IsJustLoaded = IsLoadPending;
        // A scene that asks for a load while it is built is replaced before it has run a single frame.
        while (_requested is { } index)
        {
            _requested = null;
            TearDown(keepLasting: true);
            // What outlives scenes must not hold on to what the last one was doing when it ended.
            Simulation.Current.ForgetGone();
            Scheduler.ForgetEnded();
            Motions.ForgetEnded();
            Reaper.ForgetDestroyed();
            LetGoOfRoom();
            // The finished scene is gone by now, but its memory is only given back when the oldest objects are next
            // collected: done now, the next scene is built in its room instead of in more.
            GC.Collect();
            Clock.ResetScale();
            Build(index);
        }
    }

    // Pools and lists that outlive scenes keep the size the busiest scene so far gave them unless they are trimmed.
    private static void LetGoOfRoom()
    {
        Spares.LetGo();
        View.TrimRunning();
        ClipPlayer.TrimRunning();
        Effects.Trim();
        Steps.Trim();
    }

    private static void Build(int index)
    {
        ActiveIndex = index;
        Builds++;
        var roots = _scenes[index].Assemble().ToList();
        roots.ForEach(root => root.Join(parent: null));
        _scene = new Container(_project, _scenes[index].Install);
        _scene.CreateServices();
        roots.ForEach(root => root.Inject());
        roots.ForEach(root => root.RefreshActivity());
        _scene.Initialize();
    }

    private static void TearDown(bool keepLasting)
    {
        _scene?.DisposeServices();
        while (World.RootNodes.Find(root => !(keepLasting && root.IsLasting)) is { } root)
            root.DestroyNow(quietly: true);
        _scene?.Close();
        _scene = null;
    }
}
