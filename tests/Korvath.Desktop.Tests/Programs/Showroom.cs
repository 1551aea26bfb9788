/*
 * Assembles a scene of flatly coloured shapes and widgets, and prints what happens in it as lines
 * of text that a test can wait for. Start hands World a single scene built by Assemble, whose last
 * step adds a Witness holding the ball, the button and the joystick. The Witness then reports
 * clicks, window sizes, joystick pushes, the space bar, changes of focus and its own destruction
 * on standard output, so the wording of those lines is a contract with the tests that read them.
 */
using Korvath.Content.Kit.Meshes;
using Korvath.Engine.Controls;
using Korvath.Engine.Graphics;
using Korvath.Engine.Tweens;
using Korvath.Engine.Widgets;

namespace Korvath.Desktop.Tests.Programs;

/// <summary>A small scene in which every thing has a colour of its own, so that a test can find it in a picture.</summary>
internal static class Showroom
{
    public static void Start(WorldOptions options, DataFolder data) =>
        World.Start(options with { Scenes = [new Scene(nameof(Showroom), Assemble)] });

    private static IEnumerable<Node> Assemble()
    {
        var root = new Node(nameof(Showroom));
        var camera = root.Child("Camera", new Vector3(0, 14, -12)).Add(new Camera());
        camera.Node.Euler = new Vector3(49, 0, 0);

        var sand = Shapes.Disc(60, Color.Hex(0xF0D8A0), Color.Hex(0xF0D8A0));
        root.Child("Ground").Add(new MeshView { Mesh = sand.ToMesh(), Material = Material.Ground });
        var tower = Shapes.Box(1.5f, 2.5f, 1.5f).Paint(Color.Hex(0xE01010)).On(0, 0, 0).Turn(0, 45, 0);
        root.Child("Tower").Add(new MeshView { Mesh = tower.ToMesh() });
        var ball = root.Child("Ball", new Vector3(-2, 0.5f, -3));
        ball.Add(new MeshView { Mesh = Shapes.Sphere(0.5f).Paint(Color.Hex(0x1010E0)).ToMesh(), CastsShadow = false });

        var screen = root.ScreenCanvas("Screen");
        var joystick = screen.Joystick("Joystick", ring: null, knob: null, radius: 120, knobRadius: 40);
        var button = screen.Button("Button", null).At(Anchor.TopRight, -300, -150).Sized(480, 180);
        button.Tinted(Color.Hex(0x10C010)).Label("Caption", "PLAY", 100);

        root.Add(new Witness(ball, button.Get<Button>(), joystick.Get<Joystick>()));
        return [root];
    }

    /// <summary>Sets the ball rolling, and prints what reaches the engine.</summary>
    private sealed class Witness(Node ball, Button button, Joystick joystick) : Component
    {
        private Vector2 _push;
        private Vector2 _size;

        protected override void OnStart()
        {
            // The ball starts at x = -2, so this swings it between -2 and 2 for as long as the
            // scene lives.
            ball.MoveXTo(2, 1.7f).Repeated(Tween.Forever, Repeat.BackAndForth);
            button.Clicked.Add(this, () => Console.WriteLine("click"));
        }

        protected override void OnFrame()
        {
            // The remembered size starts at zero, so the first frame with a real size prints it,
            // and later ones print only a change.
            if (_size != Host.Size)
                Console.WriteLine($"size {Host.Width}x{Host.Height}");
            _size = Host.Size;

            // Rounding turns a nearly full push into whole steps, so (0.1, 0.9) prints as "push
            // 0,1" and small wobbles print nothing. A stick at rest equals the initial zero and
            // stays silent until it has been moved.
            var push = Vector2.Round(joystick.Direction);
            if (_push != push)
                Console.WriteLine($"push {(int)push.X},{(int)push.Y}");
            _push = push;

            if (Keyboard.WasPressed(Key.Space))
                Console.WriteLine("space");
        }

        /// <summary>
        /// The frame number lets a reader compare the two lines: equal numbers mean that no frame
        /// ran between loss and gain.
        /// </summary>
        protected override void OnFocusChanged(bool hasFocus) =>
            Console.WriteLine($"focus {(hasFocus ? "gained" : "lost")} {Clock.Frame}");

        protected override void OnDestroy() => Console.WriteLine("torn down");
    }
}
