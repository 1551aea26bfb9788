/*
 * Builds the recruit and the spot where an extra one waits. Assemble dresses a civilian figure and
 * puts two bot components on its root: a Recruit, and a PlayerBot that starts disabled together
 * with the Walker.
 */
using Korvath.Content.Templates.Combat;
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Templates.Combat;

/// <summary>The recruit, and the blanket on which an extra one waits.</summary>
public static class RecruitTemplates
{
    private const float Radius = 0.68f;
    private const float FightingRadius = 0.5f;
    private const float Height = 1.5f;

    /// <summary>Lets the formation's pull settle with hardly an overshoot, at a top speed above the hero's.</summary>
    private const float Drag = 14;
    private const float PointReach = 1.5f;

    public static readonly Template Recruit = new("Recruit", Assemble);

    /// <summary>
    /// The first read creates the Stock, and later ones go through the same object instead of
    /// starting another for each point.
    /// </summary>
    private static Mesh Bivouac => (BivouacStock ??= new(() => MakeBivouac().ToMesh())).Value;
    private static Stock<Mesh>? BivouacStock;

    internal static Node Point()
    {
        var point = new Node("Recruit point") { Layer = GameLayers.Spot, Rotation = Rotations.Yaw(180) };
        point.Add(new MeshView { Mesh = Bivouac });
        point.Add(new SphereHull { IsTrigger = true, Radius = PointReach });
        return point.With(new RecruitPoint());
    }

    private static Node Assemble()
    {
        var root = new Node("Recruit");
        // Picked anew at each assembly, so recruits of this one template can look different.
        var outfit = Dice.Looks.Pick(Civilians.Recruits);
        var figure = new Figure(root, outfit, SoldierClips.Graph(outfit.Stance));
        // A recruit's outfit must include a main weapon, as the result is used without a null
        // check.
        var pistol = figure.MainWeapon!.Hidden();

        root.Add(
            new CapsuleHull
            {
                IsTrigger = true,
                OwnLayer = GameLayers.Recruit,
                Radius = Radius,
                Height = Height,
                Centre = Vector3.UnitY * Height / 2,
            }
        );
        root.Add(new Body { IsCarried = true, Drag = Drag });
        // Off at the start, like the PlayerBot below. It uses the narrower fighting radius, 0.5
        // against the trigger's 0.68.
        root.Add(new Walker { Radius = FightingRadius, Enabled = false });
        root.Add(new BotAnimator { _animator = figure.ClipPlayer });
        root.Add<WeaponBullet>();
        root.Add(
            new Recruit
            {
                type = BotType.Recruit,
                _parameters = UnitStats.Recruit.Asset,
                emitter = figure.Muzzle,
                sidearm = pistol,
            }
        );
        // Shares the Recruit's type, stats and muzzle, but starts disabled so that two bots do not
        // drive one root.
        root.Add(
            new PlayerBot
            {
                type = BotType.Recruit,
                _parameters = UnitStats.Recruit.Asset,
                emitter = figure.Muzzle,
                Enabled = false,
            }
        );
        return root;
    }

    private static Shape MakeBivouac()
    {
        var blanket = Slab(Outline.RoundedRectangle(1.7f, 1.4f, 0.25f), 0.03f).Paint(Palette.Canvas).On(0, 0, 0);
        // At a height of 0.035 the stripes lie just above the blanket, which is 0.03 thick.
        var stripes = Flat(Outline.Rectangle(0.14f, 1.4f)).Paint(Palette.Blue).At(0.5f, 0.035f, 0).BothSides();
        var bedroll = Cylinder(0.2f, 1.1f, 8, bevel: 0.05f).AlongX().Paint(Palette.Olive).On(0, 0, -0.85f);
        // The straps stand out 0.015 from the bedroll, whose axis is at 0.2 because it rests on
        // the ground.
        var straps = Cylinder(0.215f, 0.08f, 8).AlongX().Paint(Palette.DarkWood).At(0.3f, 0.2f, -0.85f).BothSides();
        var suitcase = Box(0.25f, 0.45f, 0.65f, bevel: 0.05f).Paint(Palette.Wood).Turn(yaw: 20).On(1.05f, 0, 0.1f);
        return Group(blanket, stripes, bedroll, straps, suitcase);
    }
}
