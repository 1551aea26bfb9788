namespace Korvath.Content.Models.People;

/// <summary>The names by which clips find the parts of a <see cref="Skeleton"/>.</summary>
public static class Joint
{
    public const string Footing = nameof(Footing);
    public const string Hips = nameof(Hips);
    public const string LeftLeg = nameof(LeftLeg);
    public const string RightLeg = nameof(RightLeg);
    public const string Torso = nameof(Torso);
    public const string Head = nameof(Head);
    public const string LeftArm = nameof(LeftArm);
    public const string RightArm = nameof(RightArm);
    public const string Hand = nameof(Hand);
    public const string Gun = nameof(Gun);
}
