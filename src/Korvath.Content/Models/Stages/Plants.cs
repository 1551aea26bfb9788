/*
 * Builds the plants, rocks and hills of a landscape, on shelves keyed by theme or by a single
 * colour; the cactus has fixed colours and a Stock of its own. Four plain silhouettes, Crown,
 * Parasol, Spire and Mound, hold no theme colours and serve as the shadow shapes of the detailed
 * plants. Crown and Spire are also painted and used as the distant trees, so a change to either
 * alters both a shadow and a far view. Leafy and Needled choose the foliage colours for near and
 * far alike, which keeps the two matched.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Stages;

/// <summary>What grows and lies about in a landscape, in the colours of each theme.</summary>
internal static class Plants
{
    public static readonly MeshShelf<Theme> Palm = new(theme => Shaded(MakePalm(theme), Parasol, "Palm"));
    public static readonly MeshShelf<Theme> Broadleaf = new(theme => Shaded(MakeBroadleaf(theme), Crown, "Broadleaf"));
    public static readonly MeshShelf<Theme> Pine = new(theme => Shaded(MakePine(theme), Spire, "Pine"));
    public static readonly MeshShelf<Theme> Bush = new(theme => Shaded(MakeBush(theme), Mound, "Bush"));
    public static readonly MeshShelf<Color> Rock = new(stone => MakeRock(stone).ToMesh(name: "Rock"));
    public static readonly MeshShelf<Color> Tuft = new(green => MakeTuft(green).ToMesh(name: "Tuft"));
    public static readonly MeshShelf<Theme> Hill = new(theme => MakeHill(theme).ToMesh(name: "Hill"));

    /// <summary>Stands in for a palm or a broadleaf tree in the distance.</summary>
    public static readonly MeshShelf<Theme> FarCrown = new(theme => Leafy(Crown, theme).ToMesh(name: "Far crown"));

    public static readonly MeshShelf<Theme> FarPine = new(theme => Needled(Spire, theme).ToMesh(name: "Far pine"));

    /// <summary>
    /// The shadow follows the 1.7 high stem and leaves out the arms.
    /// </summary>
    public static Mesh Cactus =>
        (CactusStock ??= new(() => MakeCactus().ToMesh(shadow: Cone(0.3f, 1.7f, 4, top: 0.2f).On(0, 0, 0)))).Value;
    private static Stock<Mesh>? CactusStock;

    /// <summary>
    /// Lathe points are radius and height. The profile begins and ends at radius 0, so the shape is
    /// closed; it starts at 0.6 and has no trunk.
    /// </summary>
    private static Shape Crown =>
        (CrownStock ??= new(() => Lathe(7, (0, 0.6f), (1.35f, 1.8f), (1.15f, 3.1f), (0, 3.8f)))).Value;
    private static Stock<Shape>? CrownStock;
    private static Shape Parasol =>
        (
            ParasolStock ??= new(() =>
                Group(
                    Lathe(3, (0.2f, 0), (0.2f, 3)),
                    Flat(Outline.Radial(18, i => i % 3 == 0 ? 0.8f : 1.9f)).InsideOut().At(0.55f, 2.5f, 0)
                )
            )
        ).Value;
    private static Stock<Shape>? ParasolStock;
    /// <summary>
    /// Reaches from 0.6 to 4.6, the height at which the top bough of MakePine ends.
    /// </summary>
    private static Shape Spire => (SpireStock ??= new(() => Cone(1.25f, 4, 5).On(0, 0.6f, 0))).Value;
    private static Stock<Shape>? SpireStock;
    private static Shape Mound => (MoundStock ??= new(() => Cone(0.8f, 0.9f, 5, top: 0.4f).On(0, 0, 0))).Value;
    private static Stock<Shape>? MoundStock;

    private static Mesh Shaded(Shape plant, Shape shadow, string name) => plant.ToMesh(shadow, name);

    private static Shape Leafy(Shape leaves, Theme theme) => leaves.Paint(theme.DarkFoliage, theme.LightFoliage);

    /// <summary>
    /// Both colours are darker than those of Leafy: the first goes below the theme's dark foliage,
    /// and the second stops 55% of the way to the light.
    /// </summary>
    private static Shape Needled(Shape bough, Theme theme) =>
        bough.Paint(theme.DarkFoliage.Darker(0.08f), Color.Mix(theme.DarkFoliage, theme.LightFoliage, 0.55f));

    private static Shape Trunk(float height) =>
        Lathe(5, (0.3f, 0), (0.19f, height)).Paint(Palette.DarkWood, Palette.Wood);

    private static Shape MakePalm(Theme theme)
    {
        var top = new Vector3(0.55f, 3.5f, 0);
        var trunk = Repeat(4, i =>
            Lathe(5, (0.2f, 0), (0.29f, 0.92f)).At(0.05f * i * i, 0.85f * i, 0).Paint(Palette.DarkWood, Palette.Wood)
        );
        var nuts = Sphere(0.2f, 4, 2).Paint(Palette.DarkWood).At(0.22f, -0.2f, -0.2f).BothSides();
        var lower = Frond(2.2f, droop: 0.95f)
            .Paint(theme.DarkFoliage, Color.Mix(theme.DarkFoliage, theme.LightFoliage, 0.6f));
        var upper = Frond(1.6f, droop: 0.15f)
            .Paint(Color.Mix(theme.DarkFoliage, theme.LightFoliage, 0.4f), theme.LightFoliage);
        // The crown is put together about the origin, since Around turns its copies about the
        // vertical axis there, and only then moved to the top of the trunk. The yaw of 25 keeps
        // the four upper fronds from lining up with the lower ones.
        return Group(trunk, Group(nuts, lower.Around(6), upper.Around(4).Turn(yaw: 25).At(0, 0.12f, 0)).At(top));
    }

    /// <summary>
    /// Makes one half of a leaf along +z and mirrors it. The first two triangles face up and the
    /// third, wound the other way, closes the underside. At length 2.2 the rib rises to 0.42 at z =
    /// 1.1, and the tip falls to -droop at z = 2.2.
    /// </summary>
    private static Shape Frond(float length, float droop)
    {
        var (root, rib, tip) = (Vector3.Zero, new Vector3(0, 0.42f, length * 0.5f), new Vector3(0, -droop, length));
        var edge = new Vector3(length * 0.24f, 0.1f, length * 0.52f);
        return Group(Polygon(root, rib, edge), Polygon(rib, tip, edge), Polygon(root, edge, tip)).BothSides();
    }

    private static Shape MakeBroadleaf(Theme theme)
    {
        var crown = Gem(1.4f, fine: true).Scale(1, 0.9f, 1).Rough(0.1f, seed: 1).At(0, 2.65f, 0);
        // Moved out by 1 before the turn, so the yaw carries the lobes round the trunk to 0, 120
        // and 240 degrees, at heights 1.85, 2.05 and 2.25. Using i as the seed gives each its own
        // roughness.
        var lobes = Repeat(3, i => Gem(0.9f).Rough(0.06f, i).At(1, 1.85f + 0.2f * i, 0).Turn(yaw: 120 * i));
        return Group(Trunk(1.6f), Leafy(Group(crown.Soft(0.4f), lobes.Soft(0.75f)), theme));
    }

    private static Shape MakePine(Theme theme)
    {
        // The tiers start at 0.8, 1.9 and 3.0 with heights 1.9, 1.75 and 1.6, so each begins
        // inside the one below. The lowest covers the top 0.1 of the trunk.
        var boughs = Repeat(3, i =>
            Needled(Cone(1.55f - 0.38f * i, 1.9f - 0.15f * i, 8).Turn(yaw: 22 * i).Faceted(), theme)
                .On(0, 0.8f + 1.1f * i, 0)
        );
        return Group(Trunk(0.9f), boughs);
    }

    private static Shape MakeBush(Theme theme)
    {
        var heart = Gem(0.72f).Rough(0.06f, seed: 4).At(0, 0.48f, 0);
        var lobes = Gem(0.5f).Rough(0.05f, seed: 5).At(0.62f, 0.28f, -0.15f).BothSides();
        // Drops the faces that point more than about 37 degrees downward, which are turned to the
        // ground.
        return Leafy(Group(heart, lobes).Soft(0.75f).Without(face => face.Normal.Y < -0.6f), theme);
    }

    private static Shape MakeCactus()
    {
        var stem = Lathe(6, (0.27f, 0), (0.32f, 1.3f), (0.22f, 1.6f), (0, 1.7f));
        var arm = Group(
            Rod(new(0, 0.65f, 0), new(0.6f, 0.72f, 0), 0.15f, 4),
            Capsule(0.18f, 0.7f, 5, 1).At(0.6f, 0.92f, 0)
        );
        var bloom = Cone(0.15f, 0.14f, 5).Paint(Color.Hex(0xFF6FA5)).On(0, 1.66f, 0);
        // The bloom stays outside the painted group, so the greens do not reach it. The mirrored
        // arm is raised by 0.22 to break the symmetry.
        return Group(
            Group(stem, arm, arm.Mirror().At(0, 0.22f, 0)).Paint(Color.Hex(0x2E9A52), Color.Hex(0x6FCF5A)),
            bloom
        );
    }

    private static Shape MakeRock(Color stone)
    {
        // Flattened to a half height of about 0.45 around a centre at 0.24, so the boulder is sunk
        // some 0.2 into the ground.
        var boulder = Gem(0.62f).Scale(1.1f, 0.72f, 0.9f).Rough(0.09f, seed: 7).At(0, 0.24f, 0);
        var chip = Gem(0.26f).Rough(0.04f, seed: 8).At(0.74f, 0.1f, -0.3f);
        return Group(boulder, chip).Without(face => face.Normal.Y < -0.5f).Paint(stone, stone.Lighter(0.25f));
    }

    private static Shape MakeTuft(Color green)
    {
        var blade = Lathe(3, (0.075f, 0), (0, 0.5f));
        // The blade leans from its base before it is moved out and repeated, so that all three
        // lean away from the upright one in the middle.
        var fan = Group(blade.Scale(1.2f), blade.Turn(roll: -28).At(0.08f, 0, 0).Around(3));
        return fan.Paint(green.Darker(0.1f), green.Lighter(0.25f)).Glowing(0.8f);
    }

    /// <summary>
    /// The base has radius 1, so a horizontal scale is the hill's radius. The rim starts 0.02 under
    /// the ground.
    /// </summary>
    private static Shape MakeHill(Theme theme) =>
        Lathe(9, (1, -0.02f), (0.72f, 0.2f), (0.35f, 0.36f), (0, 0.4f))
            .Rough(0.035f, seed: 2)
            .Paint(Color.Mix(theme.Grass, theme.DarkFoliage, 0.35f), theme.Grass.Lighter(0.25f))
            .Glowing(0.35f);
}
