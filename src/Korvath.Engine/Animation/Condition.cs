/*
 * Reduces each condition to one inclusive range of floats, so that Accepts needs only two
 * comparisons whatever the parameter's kind.
 */
namespace Korvath.Engine.Animation;

/// <summary>What one animator parameter must be for a transition. A plain name stands for that trigger.</summary>
public readonly struct Condition
{
    private readonly float _least;
    private readonly float _most;

    private Condition(string parameter, float least, float most, bool isTrigger = false) =>
        (Parameter, _least, _most, IsTrigger) = (ClipPlayer.Id(parameter), least, most, isTrigger);

    internal int Parameter { get; }
    internal bool IsTrigger { get; }

    /// <summary>
    /// A pulled trigger holds its place in the order of pulling, 1 or more, and a spent one 0, so
    /// the range starts at 1.
    /// </summary>
    public static implicit operator Condition(string trigger) => new(trigger, 1, float.MaxValue, isTrigger: true);

    public static Condition Is(string parameter, bool value) => Is(parameter, value ? 1 : 0);

    public static Condition Is(string parameter, int value) => new(parameter, value, value);

    /// <summary>
    /// The range includes its ends, so starting at the next float up makes Above(p, 2) reject 2
    /// itself.
    /// </summary>
    public static Condition Above(string parameter, float limit) =>
        new(parameter, MathF.BitIncrement(limit), float.MaxValue);

    public static Condition Below(string parameter, float limit) =>
        new(parameter, float.MinValue, MathF.BitDecrement(limit));

    internal bool Accepts(float value) => value >= _least && value <= _most;
}
