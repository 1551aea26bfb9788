using System.CommandLine;
using Korvath.Playtest.Measuring;

namespace Korvath.Playtest.Commands;

internal sealed class BenchCommand : PlaytestCommand
{
    private const int Frames = 600;

    /// <summary>Long enough for the pools to fill and for the runtime to compile the hot paths fully.</summary>
    private const int WarmUpFrames = 1800;
    private const int WarmUpDraws = 120;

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
        Play(battle, WarmUpFrames);
        var deaths = battle.Deaths;
        var steps = Play(battle, Frames);

        Dictionary<string, double> figures = new()
        {
            ["units"] = battle.Units,
            ["deaths"] = battle.Deaths - deaths,
            ["stepMs"] = steps.Milliseconds(),
            ["stepP99Ms"] = steps.Milliseconds(99),
            ["bytesPerFrame"] = steps.MeanBytes,
        };
        if (arguments.GetValue(_window))
            MeasureDrawing(battle, figures);

        Print(figures);
        game.Errors.ForEach(Progress);
        return game.Errors.Count == 0;
    }

    /// <summary>The game's steps are timed. What the stage hands do between them is not.</summary>
    private static Timings Play(StagedBattle battle, int frames, Action? afterEach = null)
    {
        var steps = new Timings();
        for (var i = 0; i < frames; i++)
        {
            steps.Time(() => battle.Game.Step());
            battle.Replenish();
            afterEach?.Invoke();
        }
        return steps;
    }

    private static void MeasureDrawing(StagedBattle battle, Dictionary<string, double> figures)
    {
        using var screen = new HiddenScreen();
        var (frames, floors) = (new Timings(), new Timings());
        List<double> drawCalls = [],
            triangles = [];

        Play(battle, WarmUpDraws, screen.Draw);
        Play(battle, Frames, DrawBattle);
        LeaveOnlyTheGround();
        for (var i = 0; i < Frames; i++)
            floors.Time(screen.Draw);

        figures["drawCalls"] = Timings.Percentile(drawCalls, 50);
        figures["triangles"] = Timings.Percentile(triangles, 50);
        figures["drawBytesPerFrame"] = frames.MeanBytes;
        figures["frameMs"] = frames.Milliseconds();
        figures["floorMs"] = floors.Milliseconds();

        void DrawBattle()
        {
            frames.Time(screen.Draw);
            drawCalls.Add(screen.Renderer.Stats.DrawCalls);
            triangles.Add(screen.Renderer.Stats.Triangles);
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
}
