/*
 * Builds clips of a person acting on the spot, by changing Poses.Standing or the poses of a Stance
 * and keying the results. Cheer and TakeUp lay the caller's pose on last with And, so its joints
 * win over the gesture's own. WindUp and FollowThrough are halves of one throw, to be played in
 * that order, and meet at Release. Recoil, Wave and WindUp return the builder, so a caller can
 * still add keys or calls.
 */
using static Korvath.Content.Models.People.Joint;

namespace Korvath.Content.Clips.People;

/// <summary>Things that people do on the spot.</summary>
public static class Gestures
{
    /// <summary>
    /// Cheer and TakeUp both spring from this pose, so a change to it alters both.
    /// </summary>
    private static readonly Pose Crouched = Poses.Standing.Body(up: -0.09f, pitch: 10).Legs(12, 12, spread: 16);

    /// <summary>
    /// The key times are fixed, so seconds should be no less than 0.26. A longer value only
    /// lengthens the hold on the aim: HeroClips passes 0.9, which holds it for 0.64 s.
    /// </summary>
    public static ClipBuilder Recoil(Stance stance, float seconds = 0.3f) =>
        Clip.Once(seconds).At(0, stance.Aim).At(0.05f, stance.Kick, Ease.OutQuad).At(0.26f, stance.Aim);

    /// <summary>Jumps for joy with both arms up.</summary>
    public static Clip Cheer(Pose raised)
    {
        var leap = Poses.Standing.Body(up: 0.5f, pitch: -6).Legs(-12, -12, 22).Arms(0, 0, spread: 138).Turn(Head, -12);
        return Clip.Looping(0.62f)
            .At(0, Crouched.Arms(20, 20, spread: 70).And(raised), Ease.OutQuad)
            .At(0.27f, leap.And(raised), Ease.OutQuad)
            .At(0.52f, Poses.Standing.Arms(0, 0, spread: 115).And(raised), Ease.InQuad);
    }

    /// <summary>Hops from foot to foot, punching the air.</summary>
    public static Clip Jig()
    {
        // The two hops mirror each other: the legs swap, and yaw, roll and the arm's angle change
        // sign. The bare Move(Hips) keys between them bring the body down at 0.175 s and 0.525 s.
        var left = Poses.Standing.Body(up: 0.16f, yaw: -18, roll: 9).Legs(45, -10, 10).Turn(LeftArm, 0, 0, -145);
        var right = Poses.Standing.Body(up: 0.16f, yaw: 18, roll: -9).Legs(-10, 45, 10).Turn(RightArm, 0, 0, 145);
        return Clip.Looping(0.7f).At(0, left).At(0.175f).Move(Hips).At(0.35f, right).At(0.525f).Move(Hips);
    }

    // csharpier-ignore
    public static Clip JumpingJacks()
    {
        // This pose falls at half the 0.6 s loop, with the hips raised at 0.15 s and 0.45 s, so
        // each loop has one hop out and one hop in.
        var open = Poses.Standing.Body(up: -0.04f).Legs(0, 0, spread: 28).Arms(0, 0, spread: 140);
        return Clip.Looping(0.6f)
            .At(0, Poses.Standing.Arms(0, 0, spread: 14))
            .At(0.15f).Move(Hips, y: 0.2f)
            .At(0.3f, open)
            .At(0.45f).Move(Hips, y: 0.2f);
    }

    /// <summary>Digs about in a locker.</summary>
    public static Clip Rummage() =>
        Clip.Looping(0.44f)
            .At(0, Poses.Standing.Turn(Torso, 22, 12).Turn(Head, 4, -8).Arms(105, 55, spread: 6))
            .At(0.22f, Poses.Standing.Turn(Torso, 26, -12).Turn(Head, 4, 8).Arms(55, 105, spread: 6));

    /// <summary>Stoops to a crate and springs up, showing off what he found.</summary>
    // csharpier-ignore
    public static Clip TakeUp(Stance stance) =>
        Clip.Once(0.7f)
            .At(0, stance.AtEase)
            .At(0.14f, Crouched.Turn(Torso, 28).And(stance.Carry))
            .At(0.36f, Poses.Standing.Body(up: 0.4f).Arms(0, 0, spread: 120).And(stance.Raised), Ease.OutQuad)
            .At(0.55f, Ease.InQuad).Move(Hips)
            .At(0.7f, stance.AtEase);

    public static ClipBuilder Wave()
    {
        var hailing = Poses.Standing.Turn(Torso, 0, 0, 7).Turn(Head, -6, 0, 9).Move(RightArm, 0.07f, 0.05f);
        // Both arm poses grow from hailing, so torso and head keep their lean while the right arm
        // swings between 85 and 150, with a key every 0.17 s.
        var wide = hailing.Turn(RightArm, -15, 0, 85);
        var high = hailing.Move(Hips, y: 0.08f).Turn(RightArm, -15, 0, 150);
        return Clip.Once(1.5f)
            .At(0, Poses.Standing)
            .At(0.25f, high)
            .At(0.42f, wide)
            .At(0.59f, high)
            .At(0.76f, wide)
            .At(0.93f, high)
            .At(1.1f, wide)
            .At(1.5f, Poses.Standing);
    }

    /// <summary>The first half of a throw, which ends as the grenade leaves the hand.</summary>
    public static ClipBuilder WindUp() =>
        Clip.Once(0.24f)
            .At(0, Stance.Grenade.Aim)
            .At(0.14f, Stance.Grenade.Aim.Twist(52, back: 20).Arms(95, 0).Turn(RightArm, -88, 100), Ease.OutQuad)
            .At(0.24f, Release, Ease.InQuad);

    /// <summary>The second half, in which the empty hand comes back with a new grenade.</summary>
    public static Clip FollowThrough() =>
        Clip.Once(0.5f)
            .At(0, Release.Hide(Hand))
            .At(0.1f, Release.Twist(-38, back: -20).Turn(RightArm, -55, 5), Ease.OutQuad)
            .At(0.3f, Stance.Grenade.Aim.Turn(RightArm, 10, 60).Show(Hand).Scale(Hand, 0.1f))
            .At(0.5f, Stance.Grenade.Aim.Scale(Hand, 1));

    /// <summary>
    /// Last key of WindUp and first of FollowThrough, so a change here moves both and the halves
    /// still join without a jump.
    /// </summary>
    private static Pose Release =>
        Stance.Grenade.Aim.Body(up: 0.05f, forward: 0.08f).Twist(-18, back: -8).Arms(-20, 0).Turn(RightArm, -80, 40);
}
