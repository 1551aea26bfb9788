namespace Korvath.Ui.Hud;

/// <summary>Marks a text that its stage hides when it is set up.</summary>
public sealed class LevelHideText : Component;
