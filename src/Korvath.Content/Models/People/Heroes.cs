/*
 * Builds the three outfits of the hero out of head, coat, arm and leg pieces and keeps each one
 * after its first read. A Make method paints a face with its headgear and a coat for its skin,
 * asks Bodies for arms and legs by colour pair, and passes the four to Hero. Hero adds what the
 * skins share: the knapsack, the size, the stance and the pistol, so a change there reaches all
 * three. These outfits have no plain twin, unlike the troops.
 */
using Korvath.Content.Clips.People;
using static Korvath.Content.Kit.Meshes.Shapes;
using static Korvath.Content.Models.People.Bodies;

namespace Korvath.Content.Models.People;

/// <summary>The hero in each of his skins.</summary>
public static class Heroes
{
    private static readonly Color Chestnut = Color.Hex(0x6B3A22);
    private static readonly Color Purple = Color.Hex(0x8E4AEE);

    /// <summary>In the order of the saved skin number.</summary>
    public static IReadOnlyList<Outfit> Skins => [Commander, Commando, King];

    /// <summary>
    /// Kept once made, so that every read gives the same instance: Outfit compares by reference,
    /// and StandIn looks up clips and poses by it.
    /// </summary>
    public static Outfit Commander => field ??= MakeCommander();
    public static Outfit Commando => field ??= MakeCommando();
    public static Outfit King => field ??= MakeKing();

    /// <summary>The stack of coins rises from it.</summary>
    private static Shape Knapsack
    {
        get
        {
            var bag = Box(0.46f, 0.3f, 0.46f, bevel: 0.06f).Paint(Palette.DarkWood, Palette.Wood);
            var straps = Box(0.07f, 0.22f, 0.48f).Paint(Leather).At(0.12f, 0.05f, 0).BothSides();
            var buckles = Box(0.1f, 0.07f, 0.03f)
                .Paint(Palette.Gold)
                .Glowing(0.3f)
                .At(0.12f, -0.03f, -0.24f)
                .BothSides();
            return Group(bag, straps, buckles).Scale(0.8f, 0.9f, 1).At(0, 0.15f, -0.46f);
        }
    }

    /// <summary>Gives him a shape when he is seen from behind, and is short enough to show his stride.</summary>
    private static Shape Cape(Color cloth, Color hem)
    {
        // Each pair is a radius and a height. The drape starts at (0.45, 0.16), where the border
        // ends, so one can't be changed without the other or a gap opens.
        var drape = Lathe(10, (0.45f, 0.16f), (0.38f, 0.34f), (0.24f, 0.49f)).Paint(cloth.Darker(0.1f), cloth);
        var border = Lathe(10, (0.48f, 0.07f), (0.45f, 0.16f)).Paint(hem);
        // The front of the ring is cut away before the warp, which would otherwise carry some
        // facets across the limit. The warp leans the cape back towards the hem: at height 0.07 it
        // adds 0.2 * (0.07 - 0.48) = -0.082 to Z, and at the top almost nothing.
        return Group(drape, border)
            .Without(facet => facet.Centre.Z > -0.05f)
            .Warp(point => point with { Z = point.Z + 0.2f * (point.Y - 0.48f) })
            .Glowing(0.3f)
            .TwoSided();
    }

    private static Shape Buttons =>
        Decal(Outline.Circle(0.028f, 6)).Row(2, y: 0.1f).Paint(Palette.Gold).At(0.06f, 0.22f, 0.25f).BothSides();

    private static Outfit MakeCommander()
    {
        var face = Group(Faces.Skull, Faces.Eyes, Faces.Moustache(Chestnut), Headgear.Nape(Chestnut));
        var cap = Headgear.PeakedCap(top: Palette.White, underside: Palette.Blue, star: Palette.Blue);
        var coat = Group(
            Tunic(Palette.Blue, Palette.Gold, Palette.DarkBlue),
            Epaulettes(Palette.Gold, 0.03f).Scale(1.1f, 1, 1.2f),
            Buttons,
            Cape(Palette.DarkBlue, Palette.Gold)
        );
        return Hero(
            Group(face, cap),
            coat,
            Arms[(Palette.Blue, Palette.White)],
            Legs[(Palette.DarkBlue, Palette.Rubber)]
        );
    }

    private static Outfit MakeCommando()
    {
        var face = Group(Faces.Skull, Faces.Sunglasses, Faces.Beard(Leather), Headgear.Nape(Leather));
        var beret = Headgear.Beret(Color.Hex(0x1FA060));
        var belt = Box(0.72f, 0.11f, 0.05f).Paint(Leather);
        var rounds = Box(0.05f, 0.15f, 0.05f).Paint(Palette.Gold).Glowing(0.3f).Row(5, x: 0.1f).At(0, 0, 0.02f);
        // Only the belt is narrowed, to 0.72 * 0.8 = 0.576, so the rounds keep their shape. Both
        // are tilted as one and then moved to the chest; the other way round, the turn would swing
        // them off their place.
        var bandolier = Group(belt.Scale(0.8f, 1, 1), rounds).Turn(pitch: -8, roll: 32).At(0, 0.25f, 0.25f);
        var vest = Group(Tunic(Palette.Olive, Leather, Palette.Gunmetal), bandolier);
        return Hero(Group(face, beret), vest, Arms[(Palette.Skin, Leather)], Legs[(Palette.Gunmetal, Leather)]);
    }

    private static Outfit MakeKing()
    {
        var snow = Color.Hex(0xF2F4FF);
        var face = Group(Faces.Skull, Faces.Eyes, Faces.Beard(snow), Faces.Moustache(snow), Headgear.Nape(snow));
        var collar = Torus(0.27f, 0.095f, 10, 5).Scale(1.1f, 1, 0.9f).Glowing(0.2f).At(0, 0.42f, 0);
        var skirt = Lathe(8, (0.39f, -0.17f), (0.305f, 0.02f)).Scale(1, 1, 0.85f).Paint(Purple).TwoSided();
        var robe = Group(Tunic(Purple, Palette.Gold, Purple), collar, skirt, Buttons, Cape(Purple, snow));
        return Hero(
            Group(face, Headgear.Crown(Purple)),
            robe,
            Arms[(Purple, Palette.White)],
            Legs[(snow, Palette.GoldEdge)]
        );
    }

    private static Outfit Hero(Shape head, Shape coat, Mesh arm, Mesh leg) =>
        new("Hero", Faces.Head("Hero", head.Scale(0.92f)), Torso("Hero", coat, Knapsack), arm, leg)
        {
            Size = 1.5f,
            Stance = Stance.Sidearm,
            MainWeapon = Armoury.GoldenPistol,
        };
}
