namespace Korvath.Engine.Graphics;

/// <summary>
/// A swaying pile of copies of one mesh. Its material says how high it is, how far it leans back, and at which
/// height <see cref="UpperMesh"/> takes over.
/// </summary>
public sealed class StackView : MeshView
{
    private const int MostPieces = 200;
    private const float TwistPerPiece = 0.9f;
    private const float Wobble = 0.02f;

    /// <summary>The spring that carries the top after its base: about one and a half swings a second.</summary>
    private const float Stiffness = 90;
    private const float Damping = 8;
    private const float LongestSpringStep = 1f / 120;

    /// <summary>Which way the top leans on the map, at length 1 for a full swing.</summary>
    private Vector3 _lean;
    private Vector3 _leanRate;

    public Mesh? UpperMesh { get; set; }

    /// <summary>The height that one piece takes up.</summary>
    public float Pitch { get; set; } = 0.16f;

    /// <summary>The angle, in degrees, by which the top leans back at full swing.</summary>
    public float Lean { get; set; } = 28;

    /// <summary>The degrees by which the top always hangs to the right, which keeps the carrier in view from behind.</summary>
    public float Sag { get; set; }

    public override void Draw(IPainter painter)
    {
        if (Mesh is not { } lower)
            return;
        var height = Material[MaterialProperty.StackHeight];
        var split = Material[MaterialProperty.StackSplit];
        var wholeCount = MathF.Ceiling(height / Pitch);
        var count = (int)Math.Min(wholeCount, MostPieces);
        // Rounded down, so that the least share of the upper kind still shows as one piece.
        var lowerCount = split >= height ? count : (int)(count * split / height);
        var lean =
            (Quaternion.Conjugate(Node.Rotation).Turn(_lean) * Lean + Vector3.UnitX * Sag)
            * float.DegreesToRadians(1)
            / count;
        var place = Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            var bend = Matrix4x4.CreateRotationX(lean.Z * i) * Matrix4x4.CreateRotationZ(-lean.X * i);
            var twist = TwistPerPiece * i;
            var pose = Matrix4x4.CreateRotationY(twist) * bend;
            pose.Translation = place + Wobble * new Vector3(MathF.Sin(twist * 2), 0, MathF.Cos(twist * 3));
            var mesh = i < lowerCount ? lower : UpperMesh ?? lower;
            painter.Paint(mesh, Material, pose * Node.Matrix, Tint, Flash, CastsShadow);
            place += Vector3.TransformNormal(Vector3.UnitY * Pitch, bend);
        }
    }

    protected override void OnAfterFrame()
    {
        var rest = -Node.Forward.Flat() * Material[MaterialProperty.StackSwing];
        for (var left = Clock.Delta; left > 0; left -= LongestSpringStep)
        {
            var seconds = MathF.Min(left, LongestSpringStep);
            _leanRate += ((rest - _lean) * Stiffness - _leanRate * Damping) * seconds;
            _lean += _leanRate * seconds;
        }
    }
}
