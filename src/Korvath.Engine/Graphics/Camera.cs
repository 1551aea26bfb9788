namespace Korvath.Engine.Graphics;

/// <summary>
/// The eye through which the world is drawn, looking along its node's forward. Screen points are in pixels from the
/// bottom left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>In a window narrower than this the view grows taller, so as to show the same width.</summary>
    public const float NarrowestAspect = 9f / 16;

    private const float LeastDepth = 1e-3f;
    private static readonly PerRun<List<Camera>> Running = new(() => []);

    /// <summary>The running camera that was switched on last.</summary>
    public static Camera? Main => Running.Value is [.., var last] ? last : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 32;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 400;

    /// <summary>The layers that are drawn.</summary>
    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>A plain background in place of the sky.</summary>
    public Color? SolidClear { get; set; }

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>Half the width and height of the view, one unit in front of the camera.</summary>
    public Vector2 Spread => SpreadAt(FieldOfView);

    /// <summary>From the world to clip space, left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        * Matrix4x4.CreatePerspectiveLeftHanded(2 * Near * Spread.X, 2 * Near * Spread.Y, Near, Far);

    public Frustum Frustum => new(ViewProjection);

    private static Vector2 ScreenSize => new(Math.Max(1, Host.Width), Math.Max(1, Host.Height));

    public bool Sees(Vector3 centre, float radius = 0) => Frustum.Touches(new WorldBox(centre, new Vector3(radius)));

    /// <summary>
    /// The pixel of a world point, with its depth in z. A point behind the camera has a negative depth and is mirrored
    /// through the centre of the screen, so that <see cref="ToWorld"/> still brings it back.
    /// </summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var depth = Math.Abs(local.Z) < LeastDepth ? LeastDepth : local.Z;
        var fromCentre = new Vector2(local.X, local.Y) / (Spread * depth);
        return new Vector3((fromCentre + Vector2.One) / 2 * ScreenSize, depth);
    }

    public Vector3 ToWorld(Vector2 pixel, float depth) => Node.Position + Through(pixel) * depth;

    public Ray RayThrough(Vector2 pixel) => new(Node.Position, Vector3.Normalize(Through(pixel)));

    internal static Vector2 SpreadAt(float fieldOfView)
    {
        var aspect = ScreenSize.X / ScreenSize.Y;
        return new Vector2(aspect, 1)
            * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2)
            * Math.Max(1, NarrowestAspect / aspect);
    }

    private protected override void Enlist() => Running.Value.Add(this);

    private protected override void Delist() => Running.Value.Remove(this);

    private Vector3 Through(Vector2 pixel) =>
        Vector3.Transform(new Vector3((pixel / ScreenSize * 2 - Vector2.One) * Spread, 1), Node.Rotation);
}
