/*
 * Freezes an outfit in a pose as a single Shape. Posed builds a skeleton of its own, scaled to the
 * outfit's size, and lets a clip set the joints; Body then moves each mesh to its joint. Of adds
 * the gear at the grip.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.People;

/// <summary>Whole figures frozen in a pose, standing on the origin: for icons, crews and props.</summary>
public static class Statue
{
    /// <summary>With the main weapon, unless the pose puts it away.</summary>
    public static Shape Of(Outfit outfit, Pose pose) => Of(outfit, pose, outfit.MainWeapon);

    public static Shape Of(Outfit outfit, Pose pose, Gear? gear)
    {
        var skeleton = Posed(outfit, Clip.Holding(pose));
        var body = Body(outfit, skeleton);
        // A pose puts a weapon away by switching its holder off, and then the body comes alone, as
        // it does when there is no gear.
        return gear is not null && skeleton.HolderOf(gear) is { Active: true } holder
            ? Group(body, Placed(gear.Mesh, holder))
            : body;
    }

    internal static Skeleton Posed(Outfit outfit, Clip clip, float phase = 0)
    {
        var skeleton = new Skeleton(new Node(outfit.Name) { Scale = new(outfit.Size) });
        clip.PoseAt(skeleton.Root, phase);
        return skeleton;
    }

    internal static Shape Body(Outfit outfit, Skeleton skeleton) =>
        Group(
            Placed(outfit.Head, skeleton.Head),
            Placed(outfit.Torso, skeleton.Torso),
            Placed(outfit.Arm, skeleton.LeftArm),
            Placed(outfit.Arm, skeleton.RightArm),
            Placed(outfit.Leg, skeleton.LeftLeg),
            Placed(outfit.Leg, skeleton.RightLeg)
        );

    private static Shape Placed(Mesh part, Node joint) => Shape.Of(part).Transform(joint.Matrix);
}
