/*
 * Puts together small scenes, each with a test component and the few nodes that it needs. Rig
 * makes an empty root and lets a fill method furnish it; the course alone brings its own root,
 * from a CampDraft. AddMan, AddShooter and AddTarget supply the shared cast: a rifleman at the
 * origin and an enemy facing him. Some rigs also bind keys, so that a tester can set off the
 * action by hand.
 */
using Korvath.Content.Templates.Combat;
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Templates;

/// <summary>The set-ups on which the test scripts run.</summary>
public static class TestRigs
{
    public static readonly Template Gait = Rig("Gait rig", AddRunner);
    public static readonly Template Leap = Rig("Jump rig", AddJumper);
    public static readonly Template Course = new("Course rig", MakeCourse);
    /// <summary>
    /// The test component sits on the muzzle that AddShooter returns, not on the man. The shooter
    /// is added before the target, as C# evaluates the receiver first.
    /// </summary>
    public static readonly Template Range = Rig("Projectile rig", root =>
        AddShooter(root).Add(new Test_2 { target = AddTarget(root) })
    );
    public static readonly Template Rocket = Rig("Rocket rig", root =>
        AddShooter(root).Add(new Test_6 { target = AddTarget(root) })
    );
    public static readonly Template Grenade = Rig("Grenade rig", AddThrower);
    public static readonly Template Tank = Rig("Tank rig", AddTank);
    public static readonly Template Mortar = Rig("Mortar rig", AddMortar);
    public static readonly Template Debris = Rig("Debris rig", AddDebris);
    public static readonly Template Bazooka = Rig("Bazooka keys", AddBazookaKeys);

    private const float BrickSize = 0.6f;

    private static Outfit Rifleman => Troops.Of(BotType.Solder, Livery.Friendly);
    /// <summary>
    /// Made on first use and then kept, so all the pieces share one mesh.
    /// </summary>
    private static Mesh Brick =>
        (
            BrickStock ??= new(() => Box(BrickSize, BrickSize, BrickSize, bevel: 0.05f).Paint(Palette.Steel).ToMesh())
        ).Value;
    private static Stock<Mesh>? BrickStock;

    private static Template Rig(string name, Action<Node> fill) => new(name, () =>
        {
            var root = new Node(name);
            fill(root);
            return root;
        });

    private static Node AddMan(Node parent, string name, Vector3 at)
    {
        var man = parent.Child(name, at);
        // Only the reference is dropped: the figure has built itself onto the node.
        _ = new Figure(man, Rifleman, SoldierClips.Graph(Rifleman.Stance));
        return man;
    }

    /// <summary>Gives the point that he shoots from.</summary>
    private static Node AddShooter(Node root) => AddMan(root, "Shooter", Vector3.Zero).Child("Muzzle", new(0, 1, 0.8f));

    private static Node AddTarget(Node root)
    {
        // Nine ahead of the shooter and turned about to face him.
        var target = root.Attach(EnemyUnits.Solder.Draft());
        (target.LocalPosition, target.LocalEuler) = (new(0, 0, 9), new(0, 180, 0));
        return target;
    }

    // csharpier-ignore
    private static void AddRunner(Node root)
    {
        // The runner circles 2.5 from the centre. The arm turns 60 degrees in the first two
        // seconds and 180 in the next two, about 1.3 and then 3.9 units a second on average, so
        // that both gaits are tried. It then swings back the same way.
        var laps = Clip.Looping(8)
            .At(0).Turn("Arm", 0, 0)
            .At(2).Turn("Arm", 0, 60)
            .At(4).Turn("Arm", 0, 240)
            .At(6).Turn("Arm", 0, 60);
        var gaits = new ClipGraph();
        // The gap between the two thresholds stops flicker: at 0.45 he keeps whichever gait he is
        // in.
        gaits.State("Walk", Gaits.Walk(Rifleman.Stance.Carry)).To("Run", Condition.Above("Speed", 0.5f));
        gaits.State("Run", Gaits.March(Rifleman.Stance.Carry)).To("Walk", Condition.Below("Speed", 0.4f));

        var runner = root.Child("Arm", new(0, 0, 3)).Child("Runner", new(-2.5f, 0, 0));
        runner.Add(new BlendTreeTest { anim = new Figure(runner, Rifleman, gaits).ClipPlayer });
        root.Add(new ClipPlayer(laps));
    }

    private static void AddJumper(Node root)
    {
        // The marks are children of the root, not of the jumper, so they stay put while he moves.
        // He starts on the source and is turned 90 degrees towards the destination, with the high
        // mark midway between them.
        var source = root.Child("Source", new(-2.5f, 0, 0));
        var jumper = AddMan(root, "Jumper", source.LocalPosition);
        jumper.LocalEuler = new(0, 90, 0);
        jumper.Add(
            new CapsuleHull
            {
                Radius = 0.35f,
                Height = 1.6f,
                Centre = new(0, 0.8f, 0),
            }
        );
        // The initialiser runs before the outer Add, so the body is on the node before Jump is.
        jumper.Add(
            new Jump
            {
                _rb = jumper.Add(new Body { UsesGravity = true }),
                source = source,
                destination = root.Child("Destination", new(2.5f, 0, 0)),
                high = root.Child("High", new(0, 2, 0)),
                speed = 5,
                jumpSecondPartTime = 0.25f,
            }
        );
    }

    private static Node MakeCourse()
    {
        var camp = new CampDraft(BuildType.TrainingSolder, CampPlan.AxisX, Grounds.Track, CourseModels.Drill);
        Courses.AddDrill(camp);
        // Looked up only after the drill has been added to the camp. The yard must have a parent
        // by then, since the "!" below checks nothing at run time.
        var course = camp.Root.GetBelow<BaseZone>().Node;
        course.Grows(camp.Root.GetNamed("Hall"), camp.Yard.Parent!);
        course.Add(new Test_1());
        return camp.Root;
    }

    private static void AddThrower(Node root)
    {
        var hand = AddShooter(root);
        // One thrower serves both Test_3 and the G key, and it throws from the muzzle that it sits
        // on.
        var thrower = hand.Add(new GrenadeTrower { rightHand = hand, speed = 13 });
        root.Add(new Test_3 { target = AddTarget(root), grenadeTrower = thrower });
        root.Add(new TestHotkeys { binds = [new(Key.G, () => thrower.Trow(parent: null))] });
    }

    private static void AddTank(Node root)
    {
        var tank = root.Attach(PlayerUnits.Tank.Draft());
        // Switched off so that the tank's own behaviour does not compete with Test_4. The test
        // wants a BasePlayer, so the target's top node must carry one.
        tank.Get<PlayerBot>().Enabled = tank.Get<Walker>().Enabled = false;
        tank.Add(new Test_4 { tankAnimator = tank.Get<TankAnimator>(), target = AddTarget(root).Get<BasePlayer>() });
    }

    private static void AddMortar(Node root)
    {
        var mortar = root.Attach(PlayerUnits.Mortar.Draft());
        // Unlike the tank, the mortar keeps its components running, and no target is added.
        mortar.Add(new MortalTest { mortar = mortar.Get<BaseMortal>() });
    }

    private static void AddDebris(Node root)
    {
        for (var i = 0; i < 8; i++)
        {
            // Integer division stacks the eight pieces two by two by two. Piece 6 gives (-0.5,
            // 1.5, 0.5), which times 0.6 is (-0.3, 0.9, 0.3). The lower layer rests on the ground,
            // and the hulls, half a brick in radius, touch without overlapping.
            root.Child("Piece", new Vector3(i % 2 - 0.5f, i / 4 + 0.5f, i / 2 % 2 - 0.5f) * BrickSize)
                .With(new MeshView { Mesh = Brick })
                .With(new SphereHull { Radius = BrickSize / 2 })
                .Add(
                    new Body
                    {
                        IsCarried = true,
                        UsesGravity = true,
                        Drag = 0.8f,
                    }
                );
        }
        root.Add(new TankExplosionOld());
    }

    private static void AddBazookaKeys(Node root)
    {
        // Made first, because the key bindings below call its methods.
        var helper = root.Add(new TestHotkeysHelper { _bazooka = LentPlatforms.Bazooka });
        root.Add(
            new TestHotkeys
            {
                binds =
                [
                    new(Key.B, helper.UseBazooka),
                    new(Key.Digit1, () => helper.SetBazookaVariant(1)),
                    new(Key.Digit2, () => helper.SetBazookaVariant(2)),
                ],
            }
        );
    }
}
