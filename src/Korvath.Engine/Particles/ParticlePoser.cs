/*
 * Builds the matrix and colour with which an emitter's Draw paints each particle. Pose scales
 * first, then turns through TurnSprite or TurnMesh, and sets the position last, so neither scale
 * nor turn shifts it. The emitter's matrix and scale are read once at construction, so a poser
 * serves one pass of drawing.
 */
using Korvath.Engine.Graphics;

namespace Korvath.Engine.Particles;

/// <summary>Works out where one emitter's particles are drawn, and in what colour, for one camera.</summary>
internal readonly struct ParticlePoser(ParticleEmitter emitter, Quaternion cameraRotation)
{
    private const float DecalHeight = 0.03f;

    private static readonly Matrix4x4 LyingFlat = Matrix4x4.CreateRotationX(MathF.PI / 2);

    private readonly ParticleSettings _settings = emitter.Settings;
    /// <summary>
    /// World-space particles took the emitter's matrix and scale at birth, so identity here, and 1
    /// below, keep them from being applied twice.
    /// </summary>
    private readonly Matrix4x4 _toWorld = emitter.Settings.LocalSpace ? emitter.Node.Matrix : Matrix4x4.Identity;
    private readonly float _scale = emitter.Settings.LocalSpace ? emitter.Scale : 1;
    private readonly Matrix4x4 _camera = Matrix4x4.CreateFromQuaternion(cameraRotation);

    public Color Color(in Particle particle) =>
        particle.Color * _settings.ColorOverLife.At(particle.Age) * emitter.Tint;

    /// <summary>The world matrix of the particle's mesh, or of its sprite as a unit square centred in the x-y plane.</summary>
    public Matrix4x4 Pose(in Particle particle)
    {
        var size = particle.Size * _scale * _settings.SizeOverLife.At(particle.Age);
        var pose = Matrix4x4.CreateScale(size) * (_settings.Mesh is null ? TurnSprite(particle) : TurnMesh(particle));
        pose.Translation = Vector3.Transform(particle.Position, _toWorld);
        // A decal's height is fixed in world space, whatever the particle's own height.
        if (_settings is { Mesh: null, Facing: ParticleFacing.Ground })
            pose.M42 = DecalHeight;
        return pose;
    }

    /// <summary>A rotation that turns +z onto a unit direction.</summary>
    internal static Matrix4x4 Along(Vector3 direction) =>
        Matrix4x4.CreateWorld(Vector3.Zero, -direction, MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);

    private Matrix4x4 TurnMesh(in Particle particle)
    {
        var angle = float.DegreesToRadians(particle.Angle);
        return _settings.Facing switch
        {
            ParticleFacing.Velocity => Matrix4x4.CreateScale(1, 1, _settings.Stretch) * Along(Heading(particle)),
            ParticleFacing.Ground => Matrix4x4.CreateRotationY(angle),
            _ => Matrix4x4.CreateFromAxisAngle(particle.Axis, angle),
        };
    }

    private Matrix4x4 TurnSprite(in Particle particle)
    {
        if (_settings.Facing != ParticleFacing.Velocity)
        {
            // The spin comes before the plane, so it turns the sprite about its own normal instead
            // of tilting it.
            var plane = _settings.Facing == ParticleFacing.Ground ? LyingFlat : _camera;
            return Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Angle)) * plane;
        }

        // The transpose of a rotation is its inverse, so this gives the heading along the camera's
        // axes. A heading to the right, (1, 0), gives -90 degrees, which turns the sprite's top
        // from +y to +x.
        var seen = Vector3.TransformNormal(Heading(particle), Matrix4x4.Transpose(_camera));
        var upright = Matrix4x4.CreateRotationZ(MathF.Atan2(-seen.X, seen.Y));
        return Matrix4x4.CreateScale(1, _settings.Stretch, 1) * upright * _camera;
    }

    private Vector3 Heading(in Particle particle)
    {
        // A particle at rest has no direction to normalise, so it points up.
        var velocity = Vector3.TransformNormal(particle.Velocity, _toWorld);
        return velocity.IsZero() ? Vector3.UnitY : velocity.Unit();
    }
}
