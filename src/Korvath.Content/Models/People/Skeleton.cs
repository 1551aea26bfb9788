namespace Korvath.Content.Models.People;

/// <summary>The joints that every person has, measured on a soldier. At rest the limbs hang straight down.</summary>
public sealed class Skeleton
{
    public const float HipHeight = 0.44f;
    public const float ArmLength = 0.33f;

    /// <summary>The right shoulder, seen from the hips.</summary>
    public static readonly Vector3 Shoulder = new(0.28f, 0.36f, 0);

    private const float NeckAboveHips = 0.46f;
    private const float LegSpread = 0.135f;

    public Skeleton(Node root)
    {
        Root = root;
        Footing = root.Child(Joint.Footing);
        Hips = root.Child(Joint.Hips, new(0, HipHeight, 0));
        LeftLeg = Hips.Child(Joint.LeftLeg, new(-LegSpread, 0, 0));
        RightLeg = Hips.Child(Joint.RightLeg, new(LegSpread, 0, 0));
        Torso = Hips.Child(Joint.Torso);
        Head = Torso.Child(Joint.Head, new(0, NeckAboveHips, 0));
        LeftArm = Torso.Child(Joint.LeftArm, Shoulder with { X = -Shoulder.X });
        RightArm = Torso.Child(Joint.RightArm, Shoulder);
        Hand = RightArm.Child(Joint.Hand, new(0, -ArmLength, 0));
        Gun = Torso.Child(Joint.Gun);
    }

    public Node Root { get; }

    /// <summary>The spot of ground under the body, which follows it when it falls.</summary>
    public Node Footing { get; }
    public Node Hips { get; }
    public Node LeftLeg { get; }
    public Node RightLeg { get; }
    public Node Torso { get; }

    /// <summary>Pivots at the neck. No clip scales it, so the game may.</summary>
    public Node Head { get; }
    public Node LeftArm { get; }
    public Node RightArm { get; }

    /// <summary>The right hand.</summary>
    public Node Hand { get; }

    /// <summary>The grip of a gun too big for one hand. Clips place it and bring the hands to it.</summary>
    public Node Gun { get; }

    public Node HolderOf(Gear gear) => gear.IsOneHanded ? Hand : Gun;
}
