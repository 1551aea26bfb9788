namespace Korvath.Rendering;

/// <summary>The graphics driver cannot do what the renderer needs. The message is one line, fit for the player.</summary>
public sealed class RenderingException(string message) : Exception(message);
