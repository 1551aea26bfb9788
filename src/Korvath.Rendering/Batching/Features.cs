namespace Korvath.Rendering.Batching;

/// <summary>The optional parts of the surface shader. Each name, in capitals, is a define there.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Lit = 1,
    Textured = 2,
    Dissolve = 4,
    Outline = 8,
    Progress = 16,

    /// <summary>Lit at its corners and not at every pixel, which shows no difference on a thing a few pixels across.</summary>
    Small = 32,
}
