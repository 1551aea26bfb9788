namespace Korvath.Ui.Screens;

/// <summary>Holds the joystick and the start hand.</summary>
public sealed class GamePanel : BaseUiPanel;

/// <summary>The heads-up display, shown together with the <see cref="GamePanel"/>.</summary>
public sealed class PlayerUiPanel : Component;

/// <summary>Asks whether to continue a stored stage or restart the level.</summary>
public sealed class SavePanel : Component;
