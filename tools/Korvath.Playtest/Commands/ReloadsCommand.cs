using System.CommandLine;
using Korvath.Playtest.Measuring;

namespace Korvath.Playtest.Commands;

internal sealed class ReloadsCommand : PlaytestCommand
{
    /// <summary>Enough for the hero to walk off, pay into a pad and stir up what a scene makes as it is played.</summary>
    private const float PlayBetween = 3;

    private readonly Option<int> _times;
    private readonly Option<bool> _window;

    public ReloadsCommand()
        : base("reloads", "Reloads the game scene again and again, and compares what is left with a single reload.")
    {
        _times = Number("--times", "How many reloads.", usual: 50, least: 2);
        _window = Flag("--window", "Also draws each scene, and counts what it holds on the GPU.");
    }

    protected override bool Run(ParseResult arguments)
    {
        using var game = new GameSession(new SessionOptions { Level = 2 });
        using var screen = arguments.GetValue(_window) ? new HiddenScreen() : null;
        var pilot = new Autopilot();
        var (first, later) = (new Timings(), new Timings());
        Census? afterOne = null;

        for (var i = 0; i < arguments.GetValue(_times); i++)
        {
            pilot.PlayUntil(game, () => false, PlayBetween);
            Scenes.Reload();
            (afterOne is null ? first : later).Time(() => LoadAndShow(game, screen));
            afterOne ??= Census.Take(screen?.Renderer);
        }
        var afterAll = Census.Take(screen?.Renderer);

        Print(
            new
            {
                Reloads = arguments.GetValue(_times),
                // The first also builds, and with a window uploads, every shape that the level shows.
                FirstLoadMs = first.Milliseconds(),
                LoadMs = later.Milliseconds(),
                LoadMaxMs = later.Milliseconds(100),
                AfterOne = afterOne,
                AfterAll = afterAll,
                PeakMb = Census.PeakMb(),
            }
        );
        game.Errors.ForEach(Progress);
        return game.Errors.Count == 0 && !HasGrown(afterOne!, afterAll);
    }

    /// <summary>From the frame that asks for the load to the first picture of the new scene.</summary>
    private static void LoadAndShow(GameSession game, HiddenScreen? screen)
    {
        do game.Step();
        while (Scenes.IsJustLoaded || Scenes.IsLoadPending);
        screen?.Draw();
    }

    /// <summary>The heap may move by a few pages between collections; anything held on to adds up over the reloads.</summary>
    private static bool HasGrown(Census first, Census last) =>
        last.Nodes > first.Nodes
        || last.Components > first.Components
        || last.Subscriptions > first.Subscriptions
        || last.SaveHandlers > first.SaveHandlers
        || last.LogListeners > first.LogListeners
        || last.GpuResources > first.GpuResources
        || last.HeapMb > first.HeapMb + 1;
}
