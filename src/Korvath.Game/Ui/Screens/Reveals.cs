namespace Korvath.Ui.Screens;

internal static class Reveals
{
    /// <summary>Goes on to show a hidden group, from clear to opaque.</summary>
    public static Sequence FadeIn(this Sequence sequence, FadeGroup group, float seconds) =>
        sequence
            .Call(group, static hidden => (hidden.Alpha, hidden.Node.Active) = (0, true))
            .Append(group.FadeTo(1, seconds));
}
