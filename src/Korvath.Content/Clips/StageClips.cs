/*
 * Holds ready-made clips and graphs that move named parts of stage models. All are built once,
 * when the class is initialized, and shared by their readers. The first state of each graph has no
 * trigger and no other state leads to it, so it is the resting or opening state; triggers such as
 * "UP", "Open" and "Start" lead on from there. Driving makes the truck's two driving loops, which
 * differ only in their rock.
 */
using Korvath.Content.Models.Stages;

namespace Korvath.Content.Clips;

/// <summary>The motions of the finishes, the border post and the trucks.</summary>
internal static class StageClips
{
    public const string OurFlag = "Our flag";
    public const string TheirFlag = "Their flag";
    public const string Casket = "Casket";
    public const string Lid = "Lid";
    public const string Hoard = "Hoard";
    public const string Barrier = "Barrier";
    /// <summary>
    /// The truck's rocking is keyed on this part and not on the root, which only the "Appear" clip
    /// scales. On "Start", an Offset of 0.1 meets the condition of "Drive" and rocks by 2.5
    /// degrees; "Drive too" has no condition and covers values such as 0.6, rocking the other way
    /// by 3.
    /// </summary>
    public const string Body = "Body";
    public const string FrontAxle = "Front axle";
    /// <summary>
    /// Both axles turn 288 degrees in a 0.4 second loop and then start again from 0. That is a step
    /// of 72 degrees, a fifth of a turn, so it goes unseen only on a wheel that looks the same
    /// every 72 degrees.
    /// </summary>
    public const string RearAxle = "Rear axle";

    /// <summary>
    /// How far a flag travels along the pole. Their flag is down by this much, and shrunk to
    /// nothing, at 0.45 seconds; ours waits at that depth until 0.65 and reaches the top at 1.25.
    /// </summary>
    private const float Hoist = FinishModels.PoleHeight - 1.9f;
    /// <summary>
    /// "Open" ends with the lid at this pitch and "Pour" starts from it, so sharing the value keeps
    /// the lid from jumping between the two.
    /// </summary>
    private const float LidOpen = 112;

    /// <summary>
    /// Must stay above Wave, whose initializer reads it: static initializers run in the order of
    /// the text, and a null array here would make the class fail to load. Wave indexes the folds by
    /// position, and its second half mirrors the first, so 10, -6 and -24 degrees at 0 become -10,
    /// 6 and 24 at 0.7 seconds.
    /// </summary>
    public static readonly string[] Folds = ["Hoist", "Middle", "Fly"];

    // csharpier-ignore
    public static Clip Wave { get; } = Clip.Looping(1.4f)
        .At(0).Turn(Folds[0], yaw: 10).Turn(Folds[1], yaw: -6).Turn(Folds[2], yaw: -24)
        .At(0.35f).Turn(Folds[0], yaw: 0).Turn(Folds[1], yaw: 18).Turn(Folds[2], yaw: -6)
        .At(0.7f).Turn(Folds[0], yaw: -10).Turn(Folds[1], yaw: 6).Turn(Folds[2], yaw: 24)
        .At(1.05f).Turn(Folds[0], yaw: 0).Turn(Folds[1], yaw: -18).Turn(Folds[2], yaw: 6);

    /// <summary>Both flags are authored at the top of the pole.</summary>
    // csharpier-ignore
    public static ClipGraph Flagstaff { get; } = new ClipGraph()
        .State("Theirs", Clip.Holding(new Pose().Scale(OurFlag, 0).Move(OurFlag, y: -Hoist)))
        .State("Ours", Clip.Once(1.5f)
            .At(0).Scale(OurFlag, 0).Move(OurFlag, y: -Hoist)
            .At(0.3f).Scale(TheirFlag, 1)
            .At(0.45f, Ease.InQuad).Move(TheirFlag, y: -Hoist).Scale(TheirFlag, 0).Scale(OurFlag, 0)
            .At(0.65f).Scale(OurFlag, 1).Move(OurFlag, y: -Hoist)
            .At(1.25f, Ease.OutQuad).Move(OurFlag).Scale(OurFlag, 1.3f).Call(node => node.FindBelow<ParticleEmitter>(evenInactive: true)?.Node.Active = true)
            .At(1.5f).Scale(OurFlag, 1.15f), fade: 0).On("UP");

    // csharpier-ignore
    public static ClipGraph Chest { get; } = new ClipGraph()
        .State("Shut", Clip.Looping(2.6f)
            .At(0).Scale(Casket, 1).Turn(Lid)
            .At(2).Hold()
            .At(2.15f).Scale(Casket, 1.07f, 0.9f, 1.07f).Turn(Lid)
            .At(2.3f).Scale(Casket, 0.96f, 1.08f, 0.96f).Turn(Lid, pitch: 12)
            .At(2.5f).Rest())
        .State("Open", Clip.Once(1.3f)
            .At(0.12f).Turn(Casket, roll: 6)
            .At(0.26f).Turn(Casket, roll: -7)
            .At(0.4f).Turn(Casket, roll: 7).Scale(Casket, 1)
            .At(0.58f).Turn(Casket).Scale(Casket, 1.18f, 0.78f, 1.18f).Turn(Lid).Move(Casket)
            .At(0.8f).Scale(Casket, 0.92f, 1.2f, 0.92f).Move(Casket, y: 0.55f)
            .At(1, Ease.OutBack).Turn(Lid, pitch: LidOpen)
            .At(1.05f).Move(Casket).Scale(Casket, 1.1f, 0.9f, 1.1f)
            .At(1.3f).Scale(Casket, 1)).On("Open")
        .State("Pour", Clip.Once(0.9f)
            .At(0).Turn(Lid, pitch: LidOpen)
            .At(0.12f).Scale(Casket, 0.9f, 1.2f, 0.9f)
            .At(0.3f).Scale(Casket, 1.08f, 0.92f, 1.08f)
            .At(0.5f).Scale(Casket, 1)
            .At(0.9f).Scale(Hoard, 0)).On("Get");

    // csharpier-ignore
    public static ClipGraph BorderPost { get; } = new ClipGraph()
        .State("Shut", Clip.Still)
        .State("Open", Clip.Once(0.9f).At(0.9f, Ease.OutBack).Turn(Barrier, roll: -72)).On("Open");

    /// <summary>"Offset" picks the side to which a truck rocks first, so that three do not rock as one.</summary>
    // csharpier-ignore
    public static ClipGraph Truck { get; } = new ClipGraph()
        .State("Appear", Clip.Once(0.45f).At(0).Scale(Clip.Root, 0).At(0.45f, Ease.OutBack).Scale(Clip.Root, 1)).Then("Idle")
        .State("Idle", Clip.Looping(0.16f).At(0).Move(Body).At(0.08f).Move(Body, y: 0.025f))
        .State("Drive", Driving(rock: 2.5f)).On("Start", Condition.Below("Offset", 0.25f))
        .State("Drive too", Driving(rock: -3)).On("Start")
        .State("Park", Clip.Once(0.6f)
            .At(0.15f).Turn(Body, pitch: 5)
            .At(0.38f).Turn(Body, pitch: -2.5f)
            .At(0.6f).Rest()).On("ArriveOutpost");

    // csharpier-ignore
    private static Clip Driving(float rock) => Clip.Looping(0.4f)
        .At(0).Turn(Body, pitch: -3, roll: rock).Move(Body).Turn(FrontAxle).Turn(RearAxle)
        .At(0.2f).Turn(Body, pitch: -1, roll: -rock).Move(Body, y: 0.09f)
        .At(0.2f, Ease.Linear).Turn(FrontAxle, pitch: 144).Turn(RearAxle, pitch: 144)
        .At(0.4f, Ease.Linear).Turn(FrontAxle, pitch: 288).Turn(RearAxle, pitch: 288);
}
