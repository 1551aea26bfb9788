using static Korvath.Content.Models.People.Joint;

namespace Korvath.Content.Clips.People;

/// <summary>Ways of getting about. The given pose holds the joints that it names; the rest bob and swing.</summary>
public static class Gaits
{
    public static Clip Walk(Pose held) => Stride(held, seconds: 0.72f, legs: 30, arms: 26, hop: 0.04f, lean: 2);

    public static Clip Run(Pose held) => Stride(held, seconds: 0.48f, legs: 52, arms: 55, hop: 0.12f, lean: 9);

    /// <summary>An eager, bounding run.</summary>
    public static Clip Scamper(Pose held) => Stride(held, seconds: 0.44f, legs: 58, arms: 72, hop: 0.17f, lean: 10);

    /// <summary>Upright and level, as under a load.</summary>
    public static Clip March(Pose held) => Stride(held, seconds: 0.5f, legs: 54, arms: 60, hop: 0.07f, lean: 1);

    public static Clip Crawl()
    {
        var prone = Poses.Standing.Body(up: -0.2f, forward: -0.3f).Turn(Head, -52);
        return Clip.Looping(0.6f)
            .At(0, prone.Turn(Hips, 76, 7).Arms(160, 85, 30).Legs(-4, 16, spread: 18))
            .At(0.3f, prone.Turn(Hips, 76, -7).Arms(85, 160, 30).Legs(16, -4, spread: 18));
    }

    /// <summary>Clears a knee-high bar.</summary>
    public static Clip Hurdle()
    {
        var crouch = Poses.Standing.Body(up: -0.08f, pitch: 16).Legs(35, -20).Arms(-45, -45);
        var flight = Poses.Standing.Body(up: 0.75f, pitch: 8).Legs(80, -65).Arms(40, 40, spread: 100);
        return Clip.Once(0.55f)
            .At(0, crouch)
            .At(0.25f, flight, Ease.OutQuad)
            .At(0.48f, crouch.Arms(35, 35), Ease.InQuad)
            .At(0.55f, Poses.Standing);
    }

    public static Clip Climb()
    {
        var onLadder = Poses.Standing.Turn(Head, -14);
        return Clip.Looping(0.5f)
            .At(0, onLadder.Body(pitch: 8, roll: 5).Arms(150, 80).Legs(5, 70))
            .At(0.25f, onLadder.Body(pitch: 8, roll: -5).Arms(80, 150).Legs(70, 5));
    }

    // csharpier-ignore
    private static Clip Stride(Pose held, float seconds, float legs, float arms, float hop, float lean)
    {
        return Clip.Looping(seconds)
            .At(0, Spread(1))
            .At(seconds * 0.25f).Move(Hips, y: -0.01f)
            .At(seconds * 0.5f, Spread(-1))
            .At(seconds * 0.75f).Move(Hips, y: -0.01f);

        // The body is highest while the legs are apart, which reads as a bound rather than a waddle.
        Pose Spread(int left) =>
            new Pose()
                .Body(up: hop, pitch: lean, roll: 3 * left)
                .Legs(legs * left + lean, -legs * left + lean)
                .Arms(-arms * left, arms * left)
                .Turn(Torso, 0, -legs * left / 7)
                .Turn(Head, -lean, legs * left / 10, -2 * left)
                .And(held);
    }
}
