namespace Korvath.Engine.Graphics;

/// <summary>How a surface answers to light.</summary>
public enum Shading
{
    /// <summary>Lit by sun and sky, and shadowed.</summary>
    Lit,

    /// <summary>Shown in its plain colour, from both sides.</summary>
    Unlit,

    /// <summary>Lies flat on the ground and takes its shadows. Painted by <see cref="Material.Order"/>, not by depth.</summary>
    Ground,

    /// <summary>A ground decal that fills along its v coordinate up to <see cref="MaterialProperty.Progress"/>.</summary>
    Progress,
}
