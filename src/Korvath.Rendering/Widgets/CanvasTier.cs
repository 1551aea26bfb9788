namespace Korvath.Rendering.Widgets;

/// <summary>When in the frame a world canvas is drawn.</summary>
internal enum CanvasTier
{
    /// <summary>Lies flat, like a pad, and takes the ground's shadows.</summary>
    OnGround,

    AmongScenery,

    /// <summary>Shows through whatever stands in front of it.</summary>
    OverScenery,
}
