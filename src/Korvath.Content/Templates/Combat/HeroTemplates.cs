using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Templates.Combat;

/// <summary>The hero, with his rings and his stack of coins.</summary>
public static class HeroTemplates
{
    private const float BodyRadius = 0.55f;
    private const float BodyHeight = 2.2f;

    /// <summary>The disc on the ground beneath him, by which a player sees where he stands.</summary>
    public const float RingRadius = 1.15f;

    /// <summary>How far his disc reaches past his body, which is what pads and zones meet.</summary>
    public const float DiscBeyondBody = RingRadius - BodyRadius;

    /// <summary>Over the pads and the contact blobs, so that he is never lost from sight.</summary>
    private static readonly Material RingPaint = new()
    {
        Shading = Shading.Ground,
        Blending = Blending.Transparent,
        Order = Material.BlobOrder + 1,
    };

    private static readonly Clip Circling = Clip.Looping(2)
        .At(0)
        .Turn("Dashes", yaw: 0)
        .At(2, Ease.Linear)
        .Turn("Dashes", yaw: 45);

    public static readonly Template Hero = new("Hero", Assemble);

    private static Mesh RingMesh =>
        field ??= Group(
                Disc(RingRadius - 0.08f, Palette.Blue.WithAlpha(0.45f), Palette.LightBlue.WithAlpha(0.9f), 28),
                Ring(RingRadius, RingRadius - 0.08f, 28)
            )
            .ToMesh();

    /// <summary>One unit across: the hero scales it to his reach.</summary>
    private static Mesh ReachMesh =>
        field ??= Flat(Outline.Rectangle(0.115f, 0.022f))
            .Paint(Color.White.WithAlpha(0.85f))
            .At(0, 0, 0.49f)
            .Around(16)
            .ToMesh();

    private static Node Assemble()
    {
        var root = new Node("Hero") { Layer = GameLayers.Hero };
        var figure = new Figure(root, Heroes.Commander, HeroClips.Graph);
        figure.Model.Add(
            new SkinController
            {
                skinnedMeshRenderer = figure.View,
                skins = [.. Heroes.Skins.Select(outfit => new Skin(outfit.Mesh, Material.Lit))],
            }
        );
        root.Add(
            new CapsuleHull
            {
                Radius = BodyRadius,
                Height = BodyHeight,
                Centre = Vector3.UnitY * BodyHeight / 2,
            }
        );
        root.Child("Reach")
            .Add(
                new CapsuleHull
                {
                    IsTrigger = true,
                    OwnLayer = GameLayers.PickUp,
                    Centre = Vector3.UnitY * 0.3f,
                }
            );
        root.Child("Ring").Add(new MeshView { Mesh = RingMesh, Material = RingPaint });
        root.Attach(Plumes.DustTrail.Draft());
        AddBackpack(root);

        // It never walks. It is there for soldiers and tanks to make room for.
        root.Add(new Walker { Radius = RingRadius, IsHalted = true });
        root.Add<Mover>();
        var kick = figure.MainWeapon!.Add<BombShaking>();
        root.Add(new WeaponBullet { bulletSpeed = 28 }).ShootStart.Add(kick, kick.Shake);
        root.Add<PlayerAnimator>();
        root.Add(
            new Player
            {
                bulletPosition = figure.Muzzle,
                fightFx = AddFightRing(root),
                magnetFx = root.Attach(MagnetField.Template.Draft()).Hidden(),
            }
        );
        return root;
    }

    private static void AddBackpack(Node root)
    {
        var backpack = root.Child("Backpack", Figure.CoinShelf).With(new PlayerBackpack());
        var stack = new StackView
        {
            Mesh = CoinModels.Silver,
            UpperMesh = CoinModels.Gold,
            Pitch = CoinModels.Thickness,
            Lean = 34,
            Sag = 26,
        };
        var storage = backpack.Child("Storage").With(stack);
        storage.Scale = new Vector3(0.85f, 1, 0.85f);
        storage.Turn(0, 0, -16);
    }

    private static Node AddFightRing(Node root)
    {
        var ring = root.Child("Fight ring").With(new ConstraintRotate()).Hidden();
        ring.Child("Dashes").Add(new MeshView { Mesh = ReachMesh, Material = RingPaint });
        return ring.With(new ClipPlayer(Circling));
    }
}
