namespace Korvath.Playtest.Pictures;

/// <summary>A picture worth taking: the first time that something has been so for a while.</summary>
/// <param name="Seconds">How long it must have been so, on the host's clock.</param>
internal sealed record Moment(string Name, Func<bool> IsOn, float Seconds = 0.5f)
{
    /// <summary>How good the view is just now. With this, the best time is taken in place of the first.</summary>
    public Func<float>? Merit { get; init; }
}
