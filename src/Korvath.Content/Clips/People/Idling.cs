using static Korvath.Content.Models.People.Joint;

namespace Korvath.Content.Clips.People;

/// <summary>What people do while they stand about. Each starts from, and comes back to, the pose it is given.</summary>
public static class Idling
{
    private const float Breath = 1.6f;

    // csharpier-ignore
    public static ClipBuilder Breathe(Pose pose) =>
        Clip.Looping(Breath)
            .At(0, pose.Move(Torso).Turn(Head))
            .At(Breath * 0.25f).Turn(Head, -1, 5, 2)
            .At(Breath * 0.5f).Move(Torso, y: -0.035f)
            .At(Breath * 0.75f).Turn(Head, 3, -5, -2);

    /// <summary>Calls back at the end of each breath.</summary>
    public static Clip Breathe(Pose pose, Action<Node>? atLoopEnd) =>
        atLoopEnd is null ? Breathe(pose) : Breathe(pose).At(Breath).Call(atLoopEnd);

    /// <summary>Keyed up, bouncing a little at the knees.</summary>
    public static Clip Ready(Pose pose) => Clip.Looping(0.8f).At(0, pose.Move(Torso)).At(0.4f).Move(Torso, y: -0.025f);

    /// <summary>Shifts from foot to foot, looks about and has a stretch.</summary>
    // csharpier-ignore
    public static Clip Loiter(Pose carry)
    {
        var easy = Poses.Standing.And(carry);
        var stretch = easy.Body(up: 0.03f).Arms(0, 0, spread: 130).Turn(Torso, -9).Turn(Head, -12).And(carry);
        return Clip.Looping(5)
            .At(0, easy)
            .At(0.6f, easy.Turn(Torso, 0, 8, 5).Turn(Head, 0, 34, 4))
            .At(1.3f).Hold()
            .At(1.9f, easy.Turn(Torso, 0, -8, -5).Turn(Head, 0, -34, -4))
            .At(2.6f).Hold()
            .At(3.1f, easy)
            .At(3.7f, stretch)
            .At(4.1f).Hold()
            .At(4.6f, easy);
    }
}
