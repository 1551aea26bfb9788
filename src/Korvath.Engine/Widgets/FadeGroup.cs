namespace Korvath.Engine.Widgets;

/// <summary>Fades a widget together with all below it. A group faded right out takes no presses.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When false, presses pass through the whole group.</summary>
    public bool TakesPresses { get; set; } = true;
}
