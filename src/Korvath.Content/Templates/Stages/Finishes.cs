/*
 * Builds what stands on the dais at the end of a stage: a chequered floor for the flag and the
 * helicopter, a pair of chests, or a pen of hostages. Each builder makes its nodes at OnDais and
 * gives the finish component the parts that it will drive. The hostage finish holds only marked
 * places; the figure itself is a separate template, which carries every look at once.
 */
using Korvath.Content.Clips;
using Korvath.Content.Models.People;
using Korvath.Content.Models.Stages;

namespace Korvath.Content.Templates.Stages;

/// <summary>What is set on a stage's dais, according to its finish.</summary>
public static class Finishes
{
    /// <summary>
    /// The finish is created inside the lambda, so that each build gets a component of its own.
    /// </summary>
    public static readonly Template Flag = new("Flag finish", () => Chequered(new FinishFlag()));
    public static readonly Template Helicopter = new("Helicopter finish", () => Chequered(new FinishHelicopter()));
    public static readonly Template Chest = new("Chest finish", MakeChests);
    public static readonly Template Hostages = new("Hostage finish", MakeHostages);
    public static readonly Template Hostage = new("Hostage", MakeHostage);

    /// <summary>From the middle outward, so that any number of hostages makes a tidy group.</summary>
    internal static readonly Vector2[] HostagePlaces =
    [
        new(0, -1.1f),
        new(-1.3f, -0.8f),
        new(1.3f, -0.8f),
        new(-0.7f, 0.7f),
        new(0.7f, 0.7f),
        new(-1.95f, 0.6f),
        new(1.95f, 0.6f),
    ];

    private static readonly ParticleSettings Freed = Sprays.Sparkles(8, 0.8f, 0.8f);

    /// <summary>
    /// Static fields are set in the order in which they are written, so this is still zero while
    /// the templates above are being created. Their builders must not run before the class is
    /// initialised.
    /// </summary>
    private static readonly Vector3 OnDais = new(0, FinishModels.DaisHeight, 0);

    private static Node Chequered(BaseFinish finish)
    {
        var root = new Node("Finish").With(finish);
        root.Child("Chequers", OnDais).Add(new MeshView { Mesh = FinishModels.Chequers, CastsShadow = false });
        return root;
    }

    private static Node MakeChests()
    {
        var root = new Node("Chests");
        // Raised 0.02 so that the rays do not flicker against the top of the dais.
        var rays = root.Child("Rays", OnDais + Vector3.UnitY * 0.02f).With(new RayRotator { rot = new(90, 0, 0) });
        rays.Add(
            new SpriteView
            {
                Sprite = Plates.Rays,
                Color = Palette.Gold,
                Size = new(2 * FinishModels.DaisRadius),
            }
        );
        return root.With(
            new FinishChest
            {
                flyPieces = Loot.Piece,
                animatorSilver = AddChest(root, CurrencyType.Silver, x: -1.2f),
                animatorGold = AddChest(root, CurrencyType.Gold, x: 1.2f),
            }
        );
    }

    private static ClipPlayer AddChest(Node root, CurrencyType coin, float x)
    {
        var chest = root.Child($"{coin} chest", OnDais + new Vector3(x, 0, -0.4f));
        chest.Scale = new Vector3(1.2f);
        // The sign of x mirrors the pair: the silver chest at -1.2 turns by -9.6 degrees, the gold
        // one at 1.2 by 9.6.
        chest.LocalRotation = Rotations.Yaw(8 * x);
        // The parts take their names from StageClips because a clip finds the nodes that it moves
        // by name, below the node that has the player. Other names would leave them still.
        var casket = chest.Child(StageClips.Casket).With(new MeshView { Mesh = FinishModels.Chest[coin] });
        casket.Child(StageClips.Lid, FinishModels.LidHinge).Add(new MeshView { Mesh = FinishModels.Lid[coin] });
        // At the height of the hinge, but moved forward or back to the middle of the casket.
        casket
            .Child(StageClips.Hoard, FinishModels.LidHinge with { Z = 0 })
            .Add(new MeshView { Mesh = FinishModels.Hoard[coin], CastsShadow = false });
        chest.Attach(Plumes.Sparkles.Draft()).LocalPosition = Vector3.UnitY;
        return chest.Add(new ClipPlayer(StageClips.Chest));
    }

    private static Node MakeHostages()
    {
        var root = new Node("Hostages");
        root.Child("Pen", OnDais).Add(new MeshView { Mesh = FinishModels.Pen });
        // The four groups stand on the same seven places, 28 cells in all, so two groups filled
        // together would overlap.
        return root.With(
            new FinishHostage
            {
                hostageRecruit = AddGroup(root, "Recruits"),
                hostageSolder = AddGroup(root, "Riflemen"),
                hostageMachineGun = AddGroup(root, "Gunners"),
                hostageGrenadier = AddGroup(root, "Grenadiers"),
            }
        );
    }

    private static Node AddGroup(Node root, string name)
    {
        var group = root.Child(name, OnDais).With(new CrowdPattern());
        // Cells are added in the order of HostagePlaces, which keeps the middle ones first. The
        // turn fans the group out: 180 degrees in the middle, 197.55 at X -1.95 and 162.45 at X
        // 1.95.
        foreach (var place in HostagePlaces)
            group.Child("Place", place.OnGround()).With(new CrowdCell()).LocalRotation = Rotations.Yaw(
                180 - 9 * place.X
            );
        return group;
    }

    private static Node MakeHostage()
    {
        var root = new Node("Hostage");
        var figure = new HostageFigure(root);
        // Stays silent when the hostage appears, and waits for the component that gets it as ps.
        var burst = root.Child("Burst", Vector3.UnitY).Add(new ParticleEmitter(Freed) { PlayOnActivate = false });
        return root.With(
            new Hostage
            {
                bomberScale = 1.1f,
                recruit = figure.Recruit,
                soldier = figure.Rifleman,
                machineGun = figure.Gunner,
                bomber = figure.Grenadier,
                rope = figure.Rope,
                ropeMachineGun = figure.GunnerRope,
                ropeBomber = figure.GrenadierRope,
                bandage = figure.Blindfold,
                helpPad = figure.HelpMarker,
                ps = burst,
            }
        );
    }
}
