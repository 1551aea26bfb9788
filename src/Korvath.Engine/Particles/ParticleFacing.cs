namespace Korvath.Engine.Particles;

/// <summary>How a particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>A sprite faces the camera and spins in the picture plane; a mesh tumbles about an axis of its own.</summary>
    Free,

    /// <summary>A sprite's top, or a mesh's +z, points along the velocity, and it is stretched that way.</summary>
    Velocity,

    /// <summary>A sprite is a decal on the ground; a mesh stands upright. Both spin about the vertical.</summary>
    Ground,
}
