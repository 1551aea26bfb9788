using static Korvath.Content.Models.People.Joint;

namespace Korvath.Content.Clips.People;

/// <summary>Poses that several clips and statues share.</summary>
public static class Poses
{
    /// <summary>Keys every joint that clips commonly move, so a clip can set out from it and come back to it.</summary>
    public static readonly Pose Standing = new Pose().Body().Twist(0).Legs(0, 0).Arms(4, 4, spread: 30);

    /// <summary>On his back, with his head toward -z.</summary>
    public static readonly Pose Laid = Standing.Body(up: -0.2f, pitch: -80).Arms(0, 0, spread: 10).Legs(-8, -8);

    /// <summary>On a seat at hip height, with his hands on a wheel or on a mounted gun.</summary>
    public static readonly Pose Driving = Standing.Legs(85, 85, spread: 6).Arms(75, 75, spread: -8).Hide(Hand);

    /// <summary>Standing behind a mounted gun.</summary>
    public static readonly Pose Manning = Driving.Legs(0, 0, spread: 6);
}
