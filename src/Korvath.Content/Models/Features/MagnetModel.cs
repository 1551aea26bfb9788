/*
 * Models a horseshoe magnet from half a ring, two arms and two silver poles, built on first read
 * as one mesh that leans by 30 degrees and also serves the icon.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Features;

/// <summary>A horseshoe magnet, upright and open at the top.</summary>
public static class MagnetModel
{
    public static Mesh Horseshoe => (HorseshoeStock ??= new(() => MakeHorseshoe().Turn(roll: 30).ToMesh())).Value;
    private static Stock<Mesh>? HorseshoeStock;

    public static Sprite Icon { get; } = new MeshIcon("Magnet", 256, () => Horseshoe);

    private static Shape MakeHorseshoe()
    {
        // Facets centred above y = 0 go, which leaves the lower half ring; the arms carry on from
        // it with the same 0.26 radius and eight sides.
        var bend = Torus(0.55f, 0.26f, 16, 8).Turn(yaw: 11.25f).AlongZ().Without(facet => facet.Centre.Y > 0);
        var arms = Cylinder(0.26f, 0.4f, 8).On(0.55f, 0, 0).BothSides();
        var poles = Cylinder(0.27f, 0.36f, 8, bevel: 0.04f).Paint(Palette.Silver).On(0.55f, 0.4f, 0).BothSides();
        return Group(Group(bend, arms).Paint(Palette.Red), poles).Glossy().Glowing(0.2f);
    }
}
