/*
 * Builds one-shot clips of a person falling, each keyed from the caller's pose at time 0 to a body
 * lying on its back or face. Airborne keys can start from Flung, which leaves the hips unset so
 * that a clip adds its own height and turn. Landings come from OnBack and OnFace, which both go
 * through Sprawled. Angles pass 360 to spell out whole turns: Spinning ends at yaw 432, one turn
 * and 72 degrees, and Blasted at pitch -440, one turn beyond the -80 of OnBack.
 */
using static Korvath.Content.Models.People.Joint;

namespace Korvath.Content.Clips.People;

/// <summary>Ways of going down. Each sets out from the pose it is given and ends lying still.</summary>
public static class Falls
{
    /// <summary>
    /// Height of the hips, relative to standing, once the body is down. A bounce is added to it, so
    /// 0.12 gives -0.08. Poses.Laid holds its own -0.2, which a change here does not reach.
    /// </summary>
    private const float Lying = -0.2f;

    /// <summary>Knocked off his feet, onto his back.</summary>
    public static Clip Backward(Pose from) =>
        Clip.Once(0.85f)
            .At(0, from)
            .At(0.16f, Flung.Body(up: 0.3f, forward: -0.25f, pitch: -42), Ease.OutQuad)
            .At(0.38f, OnBack(-0.55f).Legs(55, 70, spread: 14), Ease.InQuad)
            .At(0.52f, OnBack(-0.62f, bounce: 0.12f).Legs(70, 45, spread: 18), Ease.OutQuad)
            .At(0.66f, OnBack(-0.66f).Legs(30, 20, spread: 20), Ease.InQuad)
            .At(0.85f, OnBack(-0.66f));

    /// <summary>Reels, sags and lands on his face.</summary>
    // csharpier-ignore
    public static Clip Forward(Pose from) =>
        Clip.Once(0.9f)
            .At(0, from)
            .At(0.13f, from.Body(up: 0.06f, forward: -0.12f, pitch: -18).Turn(Head, -22), Ease.OutQuad)
            .At(0.33f, from.Body(up: -0.1f, pitch: 24).Legs(-25, -15).Turn(Head, 18))
            .At(0.52f, OnFace(0.3f).Legs(-45, -60, spread: 10), Ease.InQuad)
            .At(0.63f, OnFace(0.34f, bounce: 0.08f).Legs(-60, -40, spread: 14), Ease.OutQuad)
            .At(0.74f).Move(Hips, 0, Lying, 0.36f)
            .At(0.9f, OnFace(0.36f));

    /// <summary>Spun round on one heel, then over like a skittle.</summary>
    public static Clip Spinning(Pose from) =>
        Clip.Once(0.95f)
            .At(0, from)
            .At(0.2f, Flung.Body(up: 0.22f, pitch: -12, yaw: 210).Legs(0, 30, spread: 14), Ease.Linear)
            .At(0.4f, Flung.Body(up: 0.05f, pitch: -30, yaw: 385).Legs(10, 45, spread: 14), Ease.OutSine)
            .At(0.6f, OnBack(-0.2f, yaw: 425).Legs(45, 60, spread: 20), Ease.InQuad)
            .At(0.72f, OnBack(-0.22f, bounce: 0.09f, yaw: 430), Ease.OutQuad)
            .At(0.84f, OnBack(-0.24f, yaw: 432), Ease.InQuad);

    /// <summary>Thrown high by a blast, head over heels.</summary>
    // csharpier-ignore
    public static Clip Blasted(Pose from) =>
        Clip.Once(1.1f)
            .At(0, from)
            .At(0.1f, Flung)
            .At(0.33f, Ease.OutQuad).Move(Hips, 0, 1.9f, -0.7f)
            .At(0.5f, Flung.Legs(-20, 40, spread: 30))
            .At(0.68f, OnBack(-1.3f).Legs(50, 60, spread: 25), Ease.InQuad)
            .At(0.68f, Ease.Linear).Turn(Hips, -440, 20)
            .At(0.81f, Ease.OutQuad).Move(Hips, 0, Lying + 0.28f, -1.48f)
            .At(0.94f, Ease.InQuad).Move(Hips, 0, Lying, -1.6f).Move(Footing, z: -1.95f)
            .At(1.1f).Strike(new Pose().Legs(-6, -6, spread: 20));

    /// <summary>The floor drops away under him: he hangs a moment, flailing, and lands flat.</summary>
    public static Clip OffTower(Pose from) =>
        Clip.Once(0.95f)
            .At(0, from)
            .At(0.1f, Flung.Body(up: 0.7f, pitch: 10).Legs(40, -40))
            .At(0.2f, Flung.Body(up: 1.3f, forward: 0.2f, pitch: 25).Legs(-40, 40).Arms(0, 0, spread: 150))
            .At(0.32f, Flung.Body(up: 0.9f, forward: 0.5f, pitch: 55).Legs(40, -40))
            .At(0.48f, OnFace(0.8f).Legs(-55, -55, spread: 20), Ease.Linear)
            .At(0.61f, OnFace(0.9f, bounce: 0.2f).Legs(-65, -40, spread: 22), Ease.OutQuad)
            .At(0.75f, OnFace(0.95f).Legs(-30, -20, spread: 20), Ease.InQuad)
            .At(0.95f, OnFace(0.95f));

    /// <summary>Limbs thrown wide and the gun let go. It leaves the hips alone.</summary>
    private static Pose Flung =>
        new Pose()
            .Twist(0, back: 8)
            .Arms(30, 30, spread: 105)
            .Legs(35, 15, spread: 20)
            .Move(Gun, 0.6f, 0.5f, 0.45f)
            .Turn(Gun, -60, 10);

    /// <summary>
    /// A bare call gives the settled legs, and callers chain other Legs for a kick. Blasted sets
    /// its hips by hand and repeats these leg angles in its last key, so change both together.
    /// </summary>
    private static Pose OnBack(float forward, float bounce = 0, float yaw = 0) =>
        Sprawled(forward, bounce, pitch: -80, yaw).Turn(Head, 6, 28).Legs(-6, -6, spread: 20);

    private static Pose OnFace(float forward, float bounce = 0) =>
        Sprawled(forward, bounce, pitch: 80, yaw: 0).Turn(Head, -8, 55).Legs(6, 6, spread: 16);

    /// <summary>
    /// The sign of the pitch tells face from back: 80 puts the gun at z 0.12, and -80 at z -0.12.
    /// </summary>
    private static Pose Sprawled(float forward, float bounce, float pitch, float yaw)
    {
        // A point 0.4 above the hips, turned with the body, tells where the chest comes to rest,
        // and Footing is moved under it at height 0. On the back at yaw 0 that is about 0.39
        // behind the hips, so OnBack(-0.66f) puts Footing at z -1.05.
        var chest = Rotations.Euler(pitch, yaw, 0).Turn(new(0, 0.4f, 0));
        return new Pose()
            .Body(Lying + bounce, forward, pitch, yaw)
            .Move(Footing, chest.X, 0, forward + chest.Z)
            .Twist(0)
            .Arms(0, 0, spread: 95)
            .Move(Gun, 0.85f, 0, 0.12f * Math.Sign(pitch))
            .Turn(Gun, -90, 0, 70);
    }
}
