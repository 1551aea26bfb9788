/*
 * Gives the medic and his stretcher graphs of the same shape through RunOrIdle, so the same "Idle"
 * and "Run" triggers suit both.
 */
namespace Korvath.Content.Clips.People;

/// <summary>The animator graphs of the medic and of the stretcher he tows.</summary>
public static class MedicClips
{
    public static ClipGraph Graph => field ??= RunOrIdle(Gaits.Scamper(new Pose()), Idling.Breathe(Poses.Standing));

    /// <summary>
    /// A jolt cycle lasts 0.44 s, as does a Scamper stride, so the two loops keep the same beat.
    /// </summary>
    public static ClipGraph StretcherGraph => field ??= RunOrIdle(Jolting, Clip.Still);

    // csharpier-ignore
    private static Clip Jolting =>
        Clip.Looping(0.44f)
            .At(0).Turn(Clip.Root, 0, 3, 3)
            .At(0.11f).Turn(Clip.Root, 3.5f)
            .At(0.22f).Turn(Clip.Root, 0, -3, -3)
            .At(0.33f).Turn(Clip.Root, 3.5f);

    private static ClipGraph RunOrIdle(Clip run, Clip idle) =>
        new ClipGraph().State("Idle", idle).On("Idle").State("Run", run).On("Run");
}
