using static Korvath.Content.Models.People.Joint;

namespace Korvath.Content.Clips.People;

/// <summary>How a person holds his weapon. The soldier's clips lay these poses over the body's movement.</summary>
/// <param name="Carry">Only the joints that the weapon takes up, so a free arm goes on swinging.</param>
/// <param name="Raised">The same, with the weapon held up in triumph.</param>
/// <param name="Aim">The whole body, ready to fire.</param>
/// <param name="Kick">The whole body, at the height of the recoil.</param>
public sealed record Stance(Pose Carry, Pose Raised, Pose Aim, Pose Kick)
{
    private static readonly Pose Braced = Poses.Standing.Body(up: -0.02f).Legs(16, -16, spread: 7);
    private static readonly Pose Rocked = Braced.Body(up: -0.02f, forward: -0.06f).Legs(24, -8, spread: 7);
    private static readonly Pose GunAloft = new Pose().Brandish(new(0.6f, 0.6f, 0.1f), pitch: -70, yaw: 60);

    public static readonly Stance EmptyHanded = new(new Pose(), new Pose(), Braced, Rocked);

    /// <summary>A pistol that is out of sight until it is aimed.</summary>
    public static readonly Stance Sidearm = new(
        Carry: new Pose().Hide(Hand),
        Raised: new Pose().Hide(Hand),
        Aim: Braced.Twist(-12).Turn(RightArm, -90, 12).Move(RightArm, 0.05f, 0, 0.06f),
        Kick: Rocked.Twist(-12, back: 6).Turn(RightArm, -118, 16)
    );

    public static readonly Stance Rifle = new(
        Carry: new Pose().Wield(new(0.2f, 0.13f, 0.32f), pitch: -22, yaw: -76),
        Raised: GunAloft,
        Aim: Braced.Twist(35).Wield(new(0.15f, 0.28f, 0.36f), yaw: -35),
        Kick: Rocked.Twist(41, back: 7).Wield(new(0.22f, 0.29f, 0.26f), pitch: -7, yaw: -41)
    );

    public static readonly Stance MachineGun = new(
        Carry: new Pose().Wield(new(0.2f, 0.13f, 0.3f), pitch: 8, yaw: -42),
        Raised: GunAloft,
        Aim: Braced.Twist(24).Wield(new(0.12f, 0.17f, 0.36f), yaw: -24),
        Kick: Rocked.Twist(27, back: 4).Wield(new(0.16f, 0.18f, 0.27f), pitch: -1, yaw: -27)
    );

    /// <summary>The right hand is out beside the head, where it holds a grenade and a bazooka equally well.</summary>
    public static readonly Stance Grenade = new(
        Carry: new Pose().Brandish(new(0.53f, 0.3f, 0.2f), pitch: -28),
        Raised: GunAloft,
        Aim: Braced.Twist(14).Arms(55, 0).Brandish(new(0.55f, 0.38f, 0.18f), pitch: -14, yaw: -14),
        Kick: Rocked
            .Twist(26, back: 14)
            .Arms(80, 0, spread: 45)
            .Brandish(new(0.6f, 0.42f, -0.02f), pitch: -24, yaw: -24)
    );

    /// <summary>The whole body, standing easy.</summary>
    public Pose AtEase => Poses.Standing.And(Carry);
}
