namespace Korvath.Engine.Animation;

/// <summary>A clip in a <see cref="ClipGraph"/>, with the ways out of it.</summary>
internal sealed class ClipState(string name, Clip clip, float fade, float speed)
{
    public string Name => name;
    public int Id { get; } = ClipPlayer.Id(name);
    public Clip Clip => clip;
    public float Fade => fade;
    public float Speed => speed;
    public bool IsFinal { get; set; }
    public List<Transition> Exits { get; } = [];

    /// <summary>The transitions that wait for the end of the clip.</summary>
    public List<Transition> Sequels { get; } = [];

    /// <summary>The clip's tracks in the order of the graph's parts; null for a part that it leaves at rest.</summary>
    public Clip.Track?[] TrackOfPart
    {
        get;
        set
        {
            field = value;
            MovingParts = [.. Enumerable.Range(0, value.Length).Where(part => value[part] is { Samples.Length: > 1 })];
        }
    } = [];

    /// <summary>The numbers of the parts that the clip moves; it holds every other part in one pose throughout.</summary>
    public int[] MovingParts { get; private set; } = [];
}
