namespace Korvath.Engine.Tweens;

/// <summary>How a repeated tween goes on after each lap.</summary>
public enum Repeat
{
    /// <summary>Jumps back to the start.</summary>
    FromStart,

    /// <summary>Runs every other lap backwards.</summary>
    BackAndForth,

    /// <summary>Carries on from where the last lap ended. A sequence starts over instead.</summary>
    Onward,
}
