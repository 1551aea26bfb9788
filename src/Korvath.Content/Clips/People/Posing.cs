using Korvath.Content.Models.People;
using static Korvath.Content.Models.People.Joint;

namespace Korvath.Content.Clips.People;

/// <summary>Poses a person in a body's own words. Angles are degrees.</summary>
public static class Posing
{
    /// <summary>How far a shoulder may leave its place to bring the hand to a point.</summary>
    private const float ShoulderGive = 0.2f;

    /// <summary>Swings the arms forward (180 is straight up) and spreads them sideways.</summary>
    public static Pose Arms(this Pose pose, float left, float right, float spread = 24) =>
        pose.Turn(LeftArm, -left, 0, -spread).Move(LeftArm).Turn(RightArm, -right, 0, spread).Move(RightArm);

    /// <summary>Swings the legs forward and spreads them sideways.</summary>
    public static Pose Legs(this Pose pose, float left, float right, float spread = 0) =>
        pose.Turn(LeftLeg, -left, 0, -spread).Turn(RightLeg, -right, 0, spread);

    /// <summary>Moves and turns the whole body about its hips.</summary>
    public static Pose Body(
        this Pose pose,
        float up = 0,
        float forward = 0,
        float pitch = 0,
        float yaw = 0,
        float roll = 0
    ) => pose.Move(Hips, 0, up, forward).Turn(Hips, pitch, yaw, roll);

    /// <summary>Points an arm at a place seen from the hips.</summary>
    public static Pose Reach(this Pose pose, string arm, Vector3 point)
    {
        var shoulder = Skeleton.Shoulder * new Vector3(arm == LeftArm ? -1 : 1, 1, 1);
        var direction = Vector3.Normalize(point - shoulder);
        var shift = direction * Math.Clamp(Vector3.Distance(point, shoulder) - Skeleton.ArmLength, 0, ShoulderGive);
        var pitch = -float.RadiansToDegrees(MathF.Acos(-direction.Y));
        var yaw = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
        return pose.Turn(arm, pitch, yaw).Move(arm, shift.X, shift.Y, shift.Z);
    }

    /// <summary>Places the gun with the right hand on its grip.</summary>
    public static Pose Brandish(this Pose pose, Vector3 grip, float pitch = 0, float yaw = 0) =>
        pose.Move(Gun, grip.X, grip.Y, grip.Z).Turn(Gun, pitch, yaw).Reach(RightArm, grip);

    /// <summary>Places the gun with the right hand on its grip and the left under its barrel.</summary>
    public static Pose Wield(this Pose pose, Vector3 grip, float pitch = 0, float yaw = 0) =>
        pose.Brandish(grip, pitch, yaw)
            .Reach(LeftArm, grip + Rotations.Euler(pitch, yaw, 0).Turn(new(0, -0.04f, 0.33f)));

    /// <summary>Turns the shoulders to the right and rocks them back, with the eyes kept ahead.</summary>
    public static Pose Twist(this Pose pose, float yaw, float back = 0) =>
        pose.Turn(Torso, -back, yaw).Turn(Head, back / 2, -yaw);
}
