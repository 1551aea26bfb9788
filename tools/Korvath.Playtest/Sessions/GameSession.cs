using System.Diagnostics;
using Korvath.Content;
using Korvath.Desktop;

namespace Korvath.Playtest.Sessions;

/// <summary>The real game without a window, on a stepped clock and a temporary data folder.</summary>
public sealed class GameSession : IDisposable
{
    private const float LongestBoot = 30;

    private readonly SessionLog _log = new();
    private int _starts;
    private long _lastStep = Stopwatch.GetTimestamp();
    private bool _isDisposed;

    /// <summary>Starts the game and plays it up to and including the first frame of the game scene.</summary>
    /// <exception cref="ContentException">The shipped content has problems.</exception>
    public GameSession(SessionOptions? options = null)
    {
        Options = options ?? new SessionOptions();
        Analytics = new RecentLineQueue(Options.AnalyticsKept);
        Content = Options.Content ?? ShippedContent;
        Fps = Options.Fps;
        Folder = Options.Folder ?? Directory.CreateTempSubdirectory("korvath-").FullName;
        Directory.CreateDirectory(Folder);
        Store = OpenStore();
        try
        {
            Options.WriteSave(Store);
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Loaded once for all the sessions of a process.</summary>
    public static GameContent ShippedContent => field ??= GameContent.Load();

    public SessionOptions Options { get; }
    public GameContent Content { get; }
    public string Folder { get; }
    public PreferenceStore Store { get; private set; }
    public SessionTime Time { get; } = new();

    /// <summary>What was logged as an error, over all starts.</summary>
    public List<string> Errors => _log.Errors;
    public List<string> Warnings => _log.Warnings;

    /// <summary>The latest lines that the analytics services were sent, over all starts.</summary>
    public RecentLineQueue Analytics { get; }

    public int Fps { get; set; }
    public float FrameTime => 1f / Fps;
    public SignalBus Signals => Resolve<SignalBus>();

    public T Resolve<T>()
        where T : class => Scenes.Container.Resolve<T>();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var seconds = Options.IsRealTime ? AwaitFrame() : FrameTime;
            Time.Now += TimeSpan.FromSeconds(seconds);
            World.Step(seconds);
        }
    }

    /// <summary>Plays this many seconds of frames, whatever the time scale.</summary>
    public void RunFor(float seconds) => Step(FramesIn(seconds));

    /// <returns>Whether the condition came to hold in time.</returns>
    public bool RunUntil(Func<bool> condition, float withinSeconds)
    {
        for (var framesLeft = FramesIn(withinSeconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Plays up to and including the first frame of the game scene.</summary>
    public void FinishBoot()
    {
        if (!RunUntil(() => Scenes.ActiveIndex == SceneIndex.Game, LongestBoot))
            throw new InvalidOperationException($"The game scene was not reached. {string.Join('\n', Errors)}");
        Step();
    }

    /// <summary>Closes the application as a player would, and starts it again on the same data folder.</summary>
    /// <param name="crash">
    /// Ends it without the loss of focus at which the running stage is saved, and without writing what is held back.
    /// </param>
    public void Restart(bool crash = false)
    {
        if (crash)
            Store.Abandon();
        else
            Host.SetFocus(false);
        Stop();
        Store = OpenStore();
        Start();
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        Stop();
        if (Options.Folder is null)
            Directory.Delete(Folder, recursive: true);
    }

    private void Start()
    {
        var surroundings = new Surroundings
        {
            World = new WorldOptions
            {
                Seed = Options.Seed + _starts++,
                Width = Options.Width,
                Height = Options.Height,
                Version = Surroundings.ProductVersion,
                IsDebugBuild = Options.IsDebugBuild,
                Logger = _log,
            },
            Store = Store,
            AnalyticsSink = Analytics.Add,
            Time = Time,
        };
        GameApplication.Start(Content, surroundings, Options.TestLevel);
        if (!Options.StaysInBoot)
            FinishBoot();
    }

    private void Stop()
    {
        World.Stop();
        Store.Dispose();
        PreferenceStore.Current = new PreferenceStore();
    }

    private PreferenceStore OpenStore() => PreferenceStore.Open(Path.Combine(Folder, DataFolder.SaveName), _log);

    /// <summary>Waits for the frame's turn on the wall clock, and gives how long it has been since the last one.</summary>
    private float AwaitFrame()
    {
        var wait = TimeSpan.FromSeconds(FrameTime) - Stopwatch.GetElapsedTime(_lastStep);
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        var now = Stopwatch.GetTimestamp();
        var seconds = (float)Stopwatch.GetElapsedTime(_lastStep, now).TotalSeconds;
        _lastStep = now;
        return seconds;
    }

    private int FramesIn(float seconds) => Math.Max(0, Maths.Round(seconds * Fps));
}
