namespace Korvath.Engine.Widgets;

/// <summary>Hides, and keeps presses from, whatever its children have outside the widget's rectangle.</summary>
public sealed class Mask : Component;
