using System.CommandLine;
using System.Diagnostics;
using Korvath.Desktop.Windowing;
using Korvath.Playtest.Measuring;
using Korvath.Rendering;

namespace Korvath.Playtest.Commands;

internal sealed class BenchCommand : PlaytestCommand
{
    private const int Frames = 600;

    /// <summary>Long enough for the pools to fill and for the runtime to compile the hot paths fully.</summary>
    private const int WarmUpFrames = 1800;
    private const int WarmUpDraws = 10;

    private readonly Option<int> _units;
    private readonly Option<bool> _window;

    public BenchCommand()
        : base("bench", "Measures a battle.")
    {
        _units = Number("--units", "Units in the battle, half a side.", usual: 300, least: 2);
        _window = Flag("--window", "Also draws it.");
    }

    protected override bool Run(ParseResult arguments)
    {
        using var battle = new StagedBattle(arguments.GetValue(_units));
        var game = battle.Game;
        game.Step(WarmUpFrames);

        var steps = new double[Frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
            steps[i] = MillisecondsOf(game, static game => game.Step());
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Dictionary<string, double> figures = new()
        {
            ["units"] = battle.Units,
            ["stepMs"] = Percentile(steps, 50),
            ["stepP99Ms"] = Percentile(steps, 99),
            ["bytesPerFrame"] = allocated / Frames,
        };
        if (arguments.GetValue(_window))
            MeasureDrawing(game, figures);

        Print(figures);
        game.Errors.ForEach(Progress);
        return game.Errors.Count == 0;
    }

    private static void MeasureDrawing(GameSession game, Dictionary<string, double> figures)
    {
        using var window = new Window(new WindowSize(Host.Width, Host.Height), hidden: true);
        using var renderer = new Renderer(window.Gl);

        var battle = DrawFrames();
        figures["drawCalls"] = Percentile(battle.Select(frame => (double)frame.DrawCalls), 50);
        figures["triangles"] = Percentile(battle.Select(frame => (double)frame.Triangles), 50);
        figures["frameMs"] = Percentile(battle.Select(frame => frame.Milliseconds), 50);

        LeaveOnlyTheGround();
        figures["floorMs"] = Percentile(DrawFrames().Select(frame => frame.Milliseconds), 50);

        List<(double Milliseconds, int DrawCalls, int Triangles)> DrawFrames()
        {
            List<(double, int, int)> frames = [];
            for (var i = 0; i < WarmUpDraws + Frames; i++)
            {
                game.Step();
                frames.Add((MillisecondsOf(renderer, Draw), renderer.Stats.DrawCalls, renderer.Stats.Triangles));
            }
            return frames[WarmUpDraws..];
        }

        void Draw(Renderer renderer)
        {
            renderer.Draw();
            window.Gl.Finish();
        }
    }

    /// <summary>Replaces the game by a world that holds the same camera over bare, lit ground.</summary>
    private static void LeaveOnlyTheGround()
    {
        var (eye, gaze) = (Camera.Main!.Node.Position, Camera.Main.Node.Rotation);
        World.Start(new WorldOptions { Width = Host.Width, Height = Host.Height });
        Node.Spawn("Camera").With(new Camera()).Place(eye, gaze);

        var ground = Node.Spawn("Ground").With(new MeshView { Mesh = Mesh.Quad, CastsShadow = false });
        ground.Place(eye.Flat(), Rotations.Euler(90, 0, 0));
        ground.Scale = new(400);
    }

    private static double MillisecondsOf<T>(T subject, Action<T> work)
    {
        var start = Stopwatch.GetTimestamp();
        work(subject);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(sorted.Count - 1) * percent / 100], 3);
    }
}
