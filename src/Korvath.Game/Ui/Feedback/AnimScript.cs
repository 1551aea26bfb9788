namespace Korvath.Ui.Feedback;

/// <summary>Marks an object that only its clips move.</summary>
public sealed class AnimScript : Component;
