namespace Korvath.Engine.Animation;

/// <summary>
/// A movement of rigid parts, made once and shared. Parts are nodes found by name; those a model lacks are skipped.
/// <code>
/// Clip march = Clip.Looping(0.6f)
///     .At(0).Turn("LeftLeg", 35).Turn("RightLeg", -35)
///     .At(0.3f).Turn("LeftLeg", -35).Turn("RightLeg", 35);
/// </code>
/// </summary>
public sealed class Clip
{
    /// <summary>The part name of the animator's own node.</summary>
    public const string Root = "";

    internal Clip(float length, bool loops, Track[] tracks, Dial[] dials, Call[] calls) =>
        (Length, Loops, Tracks, Dials, Calls) = (length, loops, tracks, dials, calls);

    /// <summary>Leaves every part at rest.</summary>
    public static Clip Still { get; } = Once(0);

    public float Length { get; }
    public bool Loops { get; }
    internal Track[] Tracks { get; }
    internal Dial[] Dials { get; }
    internal Call[] Calls { get; }

    /// <summary>Starts a clip that runs from its last keys back into its first.</summary>
    public static ClipBuilder Looping(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return new(seconds, loops: true);
    }

    /// <summary>Starts a clip that holds its last keys. A part with no key at time 0 sets out from rest.</summary>
    public static ClipBuilder Once(float seconds) => new(seconds, loops: false);

    public static Clip Holding(Pose pose) => Once(0).Strike(pose);

    /// <summary>Puts a model that stands at rest into the pose at a phase from 0 to 1, to bake a mesh from it.</summary>
    public void PoseAt(Node model, float phase)
    {
        phase = Math.Clamp(phase, 0, 1);
        foreach (var track in Tracks)
        {
            if (Part.Locate(model, track.Part) is { } node)
                new Part(node, track.Channels).Take(track.At(phase));
        }
    }

    /// <summary>One part's poses, sampled evenly from the start of the clip to its end.</summary>
    internal sealed record Track(string Part, Channels Channels, PartPose[] Samples)
    {
        public PartPose At(float phase)
        {
            var place = phase * (Samples.Length - 1);
            var before = (int)place;
            return before >= Samples.Length - 1
                ? Samples[^1]
                : PartPose.Mix(Samples[before], Samples[before + 1], place - before);
        }
    }

    /// <summary>A number of a part other than its pose, such as an opacity.</summary>
    internal sealed record Dial(string Part, Action<Node, float> Write, Curve Curve);

    internal readonly record struct Call(float Time, Action<Node> Action);
}
