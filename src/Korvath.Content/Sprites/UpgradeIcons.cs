/*
 * Makes the icons for upgrades, mostly by handing a mesh and view angles to a MeshIcon. The meshes
 * are passed as functions rather than as finished meshes, and the group of recruits is put
 * together in MakeRecruits.
 */
using Korvath.Content.Models.Combat;
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Sprites;

/// <summary>The pictures that upgrade ladders name.</summary>
public static class UpgradeIcons
{
    private const int Size = 224;

    public static Sprite Recruit { get; } =
        new MeshIcon("Recruit's head", 128, () => Civilians.Recruit.Mesh)
        {
            Yaw = 180,
            Pitch = 8,
            Zoom = 1.4f,
        };

    public static Sprite Recruits { get; } = new MeshIcon("Recruits", Size, MakeRecruits) { Yaw = 180, Pitch = 10 };

    public static Sprite Tank { get; } =
        new MeshIcon("Tank", Size, () => TankModel.Whole[Livery.Friendly]) { Yaw = 135 };

    public static Sprite Bus => Wares.Of(BuildType.BusStation).Icon;

    /// <summary>
    /// Recruits[0] stands in the middle at z 0.3; the other two stand 0.7 lower on z, 0.58 to
    /// either side and slightly raised, so that he does not cover them.
    /// </summary>
    private static Mesh MakeRecruits() =>
        Group(
                Shape.Of(Civilians.Recruits[1].Mesh).At(-0.58f, 0.05f, -0.4f),
                Shape.Of(Civilians.Recruits[2].Mesh).At(0.58f, 0.05f, -0.4f),
                Shape.Of(Civilians.Recruits[0].Mesh).At(0, 0, 0.3f)
            )
            .ToMesh();
}
