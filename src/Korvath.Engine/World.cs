using Korvath.Engine.Controls;
using Korvath.Engine.Tweens;
using Korvath.Engine.Widgets;

namespace Korvath.Engine;

/// <summary>The one running world of the process. A host starts it, steps it frame by frame and stops it.</summary>
public static partial class World
{
    internal static readonly List<Node> RootNodes = [];

    public static bool IsRunning { get; private set; }
    public static IReadOnlyList<Node> Roots => RootNodes;

    /// <summary>Counts the starts, so that state can tell that it belongs to an earlier run.</summary>
    internal static int RunNumber { get; private set; }

    /// <summary>Builds the project container and loads the first scene. A world that still runs is stopped first.</summary>
    public static void Start(WorldOptions options)
    {
        Stop();
        RunNumber++;
        IsRunning = true;
        Log.Reset(options.Logger);
        Host.Reset(options);
        Dice.Seed(options.Seed);
        Scenes.Open(options);
    }

    /// <summary>Tears everything down and leaves the modules as a new process would find them.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;
        Scenes.Close();
        IsRunning = false;
        Reaper.Reset();
        Scheduler.Reset();
        Motions.Reset();
        SharedContext.Clear();
        Clock.Reset();
        Input.Reset();
        Presses.Reset();
    }

    /// <summary>The first such component in the scene, in hierarchy order.</summary>
    public static T? Find<T>(bool evenInactive = false)
        where T : class
    {
        foreach (var root in RootNodes)
        {
            if ((evenInactive || root.Active) && root.FindBelow<T>(evenInactive) is { } match)
                return match;
        }
        return null;
    }

    public static List<T> All<T>(bool evenInactive = false)
        where T : class
    {
        List<T> matches = [];
        Collect(matches, evenInactive);
        return matches;
    }

    /// <summary><see cref="All{T}"/>, appended to a list that the caller keeps.</summary>
    public static void Collect<T>(List<T> matches, bool evenInactive = false)
        where T : class
    {
        foreach (var root in RootNodes)
        {
            if (evenInactive || root.Active)
                root.CollectBelow(matches, evenInactive);
        }
    }
}
