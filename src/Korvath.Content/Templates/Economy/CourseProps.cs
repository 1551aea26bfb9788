/*
 * Makes the trainee and the props that a course's waypoints refer to. Each prop method adds a node
 * to the given parent, builds its moving parts or effects as children, and returns the component
 * with those parts already wired in. The courses then store that component on a route point.
 * Trainee and KnockedOut are templates instead, to be handed over whole to a zone.
 */
using Korvath.Content.Clips.People;
using Korvath.Content.Models.People;

namespace Korvath.Content.Templates.Economy;

/// <summary>The trainee, and the things on a course that answer to him.</summary>
internal static class CourseProps
{
    public static readonly Template Trainee = new("Trainee", MakeTrainee);

    /// <summary>
    /// Sets the body hit one unit above the ground, with dust at the foot.
    /// </summary>
    public static readonly Template KnockedOut = new("Knocked out", () => Raised(Hits.Body, height: 1));

    /// <summary>Mines are modelled large and shrunk, which also keeps their scatter within the lane.</summary>
    private const float MineScale = 0.55f;

    /// <summary>
    /// Swells to 1.15 at 65 percent of the time and settles back to 1, which gives a small bounce.
    /// </summary>
    private static readonly Curve Overshoot = new((0, 0), (0.65f, 1.15f), (1, 1));

    /// <summary>
    /// One particle living 0.3 in a loop of 0.6 makes the light blink, on for half the time and off
    /// for the other half. The settings are created once and shared by all mines.
    /// </summary>
    private static ParticleSettings MineLight =>
        field ??= new()
        {
            Loop = true,
            Duration = 0.6f,
            Count = 1,
            Lifetime = 0.3f,
            Size = 1.7f,
            SizeOverLife = Ramp.Puff,
            Shape = EmitterShape.Sphere(0),
            Sprite = Specks.Glow,
            Colors = [Palette.Red],
            LocalSpace = true,
        };

    public static Locker Locker(Node parent, Vector3 at)
    {
        var locker = parent.Child("Locker", at).With(new MeshView { Mesh = CourseModels.Locker });
        // The door's node stands at the locker's side edge, so turning it swings the door about
        // its hinge. The extra 0.03 holds it just off the front, clear of the locker's face.
        var hinge = new Vector3(CourseModels.LockerWidth / 2, 0, -CourseModels.LockerDepth / 2 - 0.03f);
        var door = locker.Child("Door", hinge).With(new MeshView { Mesh = CourseModels.LockerDoor });
        return locker.Add(new Locker { door = door, scaleCurve = Overshoot });
    }

    public static Gate Gate(Node parent, Vector3 at)
    {
        var gate = parent.Child("Gate", at);
        var left = gate.Child("Left", new(-CourseModels.GateLeaf, 0, 0))
            .With(new MeshView { Mesh = CourseModels.GateDoor });
        var right = gate.Child("Right", new(CourseModels.GateLeaf, 0, 0))
            .With(new MeshView { Mesh = CourseModels.GateDoor });
        // Both leaves use one mesh. The half turn makes the right one reach inwards from the
        // opposite post.
        right.LocalRotation = Rotations.Yaw(180);
        return gate.Add(new Gate { doorLeft = left, doorRight = right });
    }

    public static Turret Turret(Node parent, Vector3 at)
    {
        var turret = parent.Child("Turret", at).With(new MeshView { Mesh = CourseModels.Turret });
        turret.LocalEuler = new(18, -80, 0);
        // The flash is a child, so it follows the turret's tilt and turn. It does not play on
        // activation and waits to be started.
        var flash = turret
            .Child("Flash", new(0, 0, 1.45f))
            .Add(new ParticleEmitter(Flashes.Flash(1.7f, 0.16f)) { PlayOnActivate = false });
        return turret.Add(new Turret { MuzleFlashFX = flash });
    }

    public static Mine Mine(Node parent, Vector3 at)
    {
        var mine = parent.Child("Mine", at);
        // The scale applies to the children too: the light at 0.8 ends up 0.44 above the mine's
        // foot.
        mine.Scale = new(MineScale);
        var body = mine.Child("Body").With(new MeshView { Mesh = CourseModels.Mine, CastsShadow = false });
        var light = body.Child("Light", new(0, 0.8f, 0)).Add(new ParticleEmitter(MineLight) { PlayOnActivate = false });
        return mine.Add(new Mine { mineFX = light, mineExplosionFX = Blasts.Medium });
    }

    /// <summary>
    /// Returns the slider rather than its node, since callers set its value. It starts empty, and
    /// the canvas turns to the camera. The trainee and the tank lift both use it at their own
    /// sizes.
    /// </summary>
    public static Slider ProgressBar(Node parent, Vector3 at, float width, float height)
    {
        var canvas = parent.WorldCanvas("Progress", width, height).With(new LookAtCameraUi());
        canvas.LocalPosition = at;
        var bar = canvas.Bar("Bar", Hue.Green, width, height).Get<Slider>();
        bar.Value = 0;
        return bar;
    }

    private static Node MakeTrainee()
    {
        var root = new Node("Trainee");
        var figure = new Figure(root, Civilians.Recruit, TraineeClips.Graph);
        // The recruit starts with his weapon hidden. The figure must have a main weapon, or this
        // line throws.
        figure.MainWeapon!.Active = false;
        return root.With(
            new SoldierInZone
            {
                anim = figure.ClipPlayer,
                smr = figure.View,
                gunner = Troops.Rifleman[Livery.Friendly].Mesh,
                LevelUpFX = Cheers.LevelUpWeapon,
                slider = ProgressBar(root, new(0, 2.15f, 0), width: 110, height: 30),
            }
        );
    }

    private static Node Raised(Template effect, float height)
    {
        var root = new Node(effect.Name);
        root.Attach(effect.Draft()).LocalPosition = new(0, height, 0);
        root.Attach(Puffs.Dust.Draft());
        return root;
    }
}
