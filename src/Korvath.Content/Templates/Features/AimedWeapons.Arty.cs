/*
 * Assembles the howitzer that the player lays by spinning two wheels. Wheels, dials, fire button,
 * hint and view hang from the desk, while barrel, muzzle and arc hang from the turret. MakeArty
 * builds the gun before the launcher, the arc and the mark, because they need its muzzle, cradle
 * and aim nodes. The Arty component joins the two branches: it holds the wheels and dials on one
 * side, and the turret and cradle on the other.
 */
using Korvath.Content.Clips;
using Korvath.Content.Clips.People;
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Templates.Features;

// The gun stands on a raised battery, a little to the left of its desk, so that the arc is not seen edge on.
public static partial class AimedWeapons
{
    private const float ShellSpeed = 15;
    /// <summary>
    /// The gun's mount stays at x 0 and the desk at 1.2. The battery is centred between them, at
    /// 0.7 * 1.2 = 0.84.
    /// </summary>
    private const float DeskX = 1.2f;

    /// <summary>Enlarges the button's short travel to the size of the gun.</summary>
    private const float ButtonScale = 5;

    /// <summary>Holds nothing but the wheels, so that whatever stands about the gun cannot get in their way.</summary>
    private static readonly Layer Wheels = Layer.Named("Wheel");

    /// <summary>
    /// The stock is made on the first read and kept, so later guns draw on the same one.
    /// </summary>
    private static Mesh AimMark => (AimMarkStock ??= new(() => MakeAimMark().ToMesh())).Value;
    private static Stock<Mesh>? AimMarkStock;

    private static Node MakeArty()
    {
        var root = new Node("Artillery");
        var desk = root.Child("Desk", new Vector3(DeskX, Emplacements.BatteryDeck, 0));
        desk.Add(new MeshView { Mesh = Howitzer.Desk });
        root.Child("Battery", new Vector3(DeskX * 0.7f, 0, 0)).Add(new MeshView { Mesh = Emplacements.Battery });
        var view = desk.Child("View", new Vector3(0, 9.3f, -12.2f));
        view.LocalEuler = new Vector3(18, 0, 0);
        view.Add(new Vantage { BlendIn = SwoopSeconds });

        var mount = root.Child("Mount", new Vector3(0, Emplacements.BatteryDeck, 3.2f));
        mount.Add(new MeshView { Mesh = Howitzer.Mount });
        var turret = mount.Child("Turret").With(new MeshView { Mesh = Howitzer.Turret });
        var cradle = AddBarrel(turret, out var muzzle);
        // Hangs from the turret, so it swings with the traverse. Arc and mark both take it as
        // their target, which keeps them in agreement.
        var aim = turret.Child("Aim");
        AddLauncher(root, muzzle, LastShots.Shell, ShellSpeed);
        AddFireButton(desk);
        AddHint(desk);

        root.Add(
            new Arty
            {
                rotateWheel = AddWheel(desk, "Traverse wheel", side: -1),
                distanceWheel = AddWheel(desk, "Range wheel", side: 1),
                rotateText = AddReading(desk, "ANGLE", side: -1),
                distanceText = AddReading(desk, "RANGE", side: 1),
                rotateTransform = turret,
                frontTransform = cradle,
                aim = aim,
                emitter = muzzle,
            }
        );
        // Starts at the muzzle's own offset in the cradle, so the line rises and falls with the
        // barrel.
        AddArc(cradle.Child("Arc", new Vector3(0, 0, -Howitzer.BarrelLength)), aim);
        var mark = root.Child("Aim mark").With(new ArtyAim { target = aim });
        mark.Add(
            new MeshView
            {
                Mesh = AimMark,
                Material = Material.Decal,
                CastsShadow = false,
            }
        );
        return root;
    }

    // A positive pitch looks down, so the cradle is turned about and holds the barrel backward.
    private static Node AddBarrel(Node turret, out Node muzzle)
    {
        var trunnions = turret.Child("Trunnions", new Vector3(0, Howitzer.TrunnionHeight, 0));
        trunnions.LocalEuler = new Vector3(0, 180, 0);
        var cradle = trunnions.Child("Cradle");
        var tube = cradle.Child(WeaponClips.Barrel).Child("Tube").With(new MeshView { Mesh = Howitzer.Barrel });
        // Hangs from the cradle and not from the Barrel node, so it rises with the gun but stays
        // put when the barrel alone moves.
        muzzle = cradle.Child("Muzzle", new Vector3(0, 0, -Howitzer.BarrelLength));
        // Cancels the half turn of the trunnions: 180 and 180 make 360, so tube and muzzle face
        // the turret's forward although they lie along the cradle's negative z.
        tube.LocalEuler = muzzle.LocalEuler = new Vector3(0, 180, 0);
        cradle.Add(new ClipPlayer(WeaponClips.Gun));
        return cradle;
    }

    private static ArtyWheel AddWheel(Node desk, string name, int side)
    {
        // The grip is more generous than the wheel looks.
        const float grip = 2.4f * Howitzer.WheelRadius;
        // A side of -1 mirrors the hub to the left of the desk, and 1 keeps it on the right.
        var hub = Howitzer.Hub with { X = side * Howitzer.Hub.X };
        var model = desk.Child($"{name} model", hub).With(new MeshView { Mesh = Howitzer.Wheel });
        // The hull is a node apart from the model that ArtyWheel targets, so turning the model
        // does not turn the box. It is 2.4 radii wide against the wheel's 2.
        var wheel = desk.Child(name, hub).With(new BoxHull { Size = new Vector3(grip, grip, 0.05f), IsTrigger = true });
        wheel.Layer = Wheels;
        return wheel.Add(new ArtyWheel { target = model });
    }

    private static Label AddReading(Node desk, string title, int side)
    {
        var dial = desk.WorldCanvas(title, 220, 150);
        (dial.LocalPosition, dial.LocalEuler) = (
            new Vector3(side * Howitzer.Hub.X, 2.85f, 0.3f),
            new Vector3(25, 0, 0)
        );
        var pill = dial.Image("Pill", Plates.Pill).At(Anchor.Centre, 0, -10).Sized(200, 76);
        dial.Label("Title", title, 30).At(Anchor.Centre, 0, 50).Sized(200, 40);
        // Arty needs the text inside the pill, so that label is returned and not the dial.
        return pill.Label("Text", "0.0", 46).Tinted(Palette.Gold).Get<Label>();
    }

    private static void AddFireButton(Node desk)
    {
        // The seat's scale multiplies the button's rest position by 5, so the same amount is taken
        // off here. The two cancel, and the button rests at (0, 1.48, -0.51) on the desk while its
        // travel counts fivefold.
        var seat = desk.Child(
            "Button seat",
            new Vector3(0, 1.48f, -0.51f) - ButtonScale * ArtyShootButton.RestPosition
        );
        seat.Scale = new Vector3(ButtonScale);
        var button = seat.Child("Fire button", ArtyShootButton.RestPosition).With(new ArtyShootButton());
        // In the seat's scale 0.7 / 5 = 0.14, which comes out as 0.7 on the desk. The cap is
        // shrunk by the same factor to keep its mesh and lettering at their own size.
        button.Add(new SphereHull { Radius = 0.7f / ButtonScale, IsTrigger = true });

        var cap = button.Child("Cap").With(new MeshView { Mesh = Howitzer.FireButton });
        (cap.Scale, cap.LocalEuler) = (new Vector3(1 / ButtonScale), new Vector3(-37, 0, 0));
        var face = cap.WorldCanvas("Face", 110, 60);
        (face.LocalPosition, face.LocalEuler) = (new Vector3(0, 0.18f, 0), new Vector3(90, 0, 0));
        face.Label("Text", "FIRE", 36);
    }

    private static void AddHint(Node desk)
    {
        var plate = desk.WorldCanvas("Hint", 560, 70);
        (plate.LocalPosition, plate.LocalEuler) = (new Vector3(0, 0.55f, -1.5f), new Vector3(40, 0, 0));
        plate.Label("Text", "SPIN THE WHEELS TO AIM", 33).Pulsing();
    }

    private static void AddArc(Node arc, Node aim)
    {
        // Made first because ParabolaAim holds it. The heights below depend on the shell's arc of
        // 0.18 in LastShots, so a new arc there needs new heights here.
        var line = arc.Add(
            new LineRibbon
            {
                Width = 0.42f,
                Sprite = Sights.Dash,
                RepeatLength = 2.2f,
            }
        );
        // These heights make the line lie on the shell's own path over the whole range of elevation.
        arc.Add(
            new ParabolaAim
            {
                end = aim,
                line = line,
                startHeight = -3.2f,
                variableHeight = 23,
            }
        );
    }

    private static Shape MakeAimMark()
    {
        // The shell's pool uses the same radius for its damage, so the red disc covers just the
        // ground that the blast does: 6 units, with the white rim from 5.6 to 6.
        const float radius = LastShots.ShellRadius;
        var zone = Disc(radius, Palette.Red.WithAlpha(0.1f), Palette.Red.WithAlpha(0.45f), 40);
        var rim = Group(Ring(radius, radius - 0.4f, 40), Ring(1.9f, 1.5f)).Paint(Palette.White);
        var hairs = Flat(Outline.Rectangle(0.32f, 2.4f)).At(0, 0, 2.2f).Around(4).Paint(Palette.White);
        return Group(zone, rim, hairs, Flat(Outline.Circle(0.6f)).Paint(Palette.Red));
    }
}
