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

    /// <summary>
    /// Draws the battle and the bare ground in turn, a frame of each after every step, so that both are timed under the
    /// same load of the machine.
    /// </summary>
    private static void MeasureDrawing(StagedBattle battle, Dictionary<string, double> figures)
    {
        using var screen = new HiddenScreen();
        using var floor = new Floor();
        var (frames, floors) = (new Timings(), new Timings());
        List<double> drawCalls = [],
            triangles = [];

        Play(battle, WarmUpDraws, DrawBoth);
        (frames, floors) = (new Timings(), new Timings());
        (drawCalls, triangles) = ([], []);
        Play(battle, Frames, DrawBoth);

        figures["drawCalls"] = Timings.Percentile(drawCalls, 50);
        figures["triangles"] = Timings.Percentile(triangles, 50);
        figures["drawBytesPerFrame"] = frames.MeanBytes;
        figures["frameMs"] = frames.Milliseconds();
        figures["floorMs"] = floors.Milliseconds();

        void DrawBoth()
        {
            frames.Time(screen.Draw);
            drawCalls.Add(screen.Renderer.Stats.DrawCalls);
            triangles.Add(screen.Renderer.Stats.Triangles);
            floor.Show(() => floors.Time(screen.Draw));
        }
    }

    /// <summary>
    /// Bare, lit ground under the battle's camera, on a layer of its own. While it is shown, the camera sees nothing
    /// else and the screens are switched off: the floor is what a frame costs before anything is on it.
    /// </summary>
    private sealed class Floor : IDisposable
    {
        private static readonly Layer Bare = Layer.Named("Bare ground");

        private readonly Node _ground;
        private readonly Camera _camera = Camera.Main!;
        private readonly LayerSet _seen;

        public Floor()
        {
            _seen = new LayerSet(_camera.Layers.Bits & ~LayerSet.Of(Bare).Bits);
            _camera.Layers = _seen;
            _ground = Node.Spawn("Ground").With(new MeshView { Mesh = Mesh.Quad, CastsShadow = false });
            _ground.Layer = Bare;
            _ground.Scale = new(400);
        }

        public void Show(Action draw)
        {
            var eye = _camera.Node.Position;
            _ground.Place(eye.Flat(), Rotations.Euler(90, 0, 0));
            var screens = Canvas.OnScreen.ToList();
            screens.ForEach(canvas => canvas.Enabled = false);
            _camera.Layers = Bare;
            try
            {
                draw();
            }
            finally
            {
                _camera.Layers = _seen;
                screens.ForEach(canvas => canvas.Enabled = true);
            }
        }

        public void Dispose() => _ground.Destroy();
    }
}
