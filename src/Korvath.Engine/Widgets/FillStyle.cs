namespace Korvath.Engine.Widgets;

/// <summary>How an image is uncovered as its fill grows.</summary>
public enum FillStyle
{
    None,
    Rightward,
    Upward,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
