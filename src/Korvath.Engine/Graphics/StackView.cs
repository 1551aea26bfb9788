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

    public Mesh? UpperMesh { get; set; }

    /// <summary>The height that one piece takes up.</summary>
    public float Pitch { get; set; } = 0.16f;

    /// <summary>The angle, in degrees, by which the top leans back at full swing.</summary>
    public float Lean { get; set; } = 28;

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
        var bendPerPiece = -float.DegreesToRadians(Lean) * Material[MaterialProperty.StackSwing] / count;
        var place = Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            var bend = Matrix4x4.CreateRotationX(bendPerPiece * i);
            var twist = TwistPerPiece * i;
            var pose = Matrix4x4.CreateRotationY(twist) * bend;
            pose.Translation = place + Wobble * new Vector3(MathF.Sin(twist * 2), 0, MathF.Cos(twist * 3));
            var mesh = i < lowerCount ? lower : UpperMesh ?? lower;
            painter.Paint(mesh, Material, pose * Node.Matrix, Tint, Flash, CastsShadow);
            place += Vector3.TransformNormal(Vector3.UnitY * Pitch, bend);
        }
    }
}
