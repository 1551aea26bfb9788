namespace Korvath.Engine.Graphics;

/// <summary>The soft dark patch that seats a thing on the ground. It stays below its node and fades as that rises.</summary>
public sealed class ContactBlob : View
{
    private const int Segments = 10;
    private const float FadeHeight = 3;
    private const float CoreRadius = 0.4f;
    private const float CoreAlpha = 0.8f;

    private static readonly Mesh Disc = BuildDisc();
    private static readonly Material Paint = new()
    {
        Shading = Shading.Ground,
        Blending = Blending.Transparent,
        Order = Material.BlobOrder,
    };

    /// <summary>The radii along the node's x and z.</summary>
    public Vector2 Size { get; set; } = new(0.66f);

    public float Radius
    {
        get => Size.X;
        set => Size = new(value);
    }

    public float Alpha { get; set; } = 0.55f;

    public override void Draw(IPainter painter)
    {
        var pose = Matrix4x4.CreateScale(Size.X, 1, Size.Y) * Node.Matrix;
        var fade = 1 - Math.Abs(pose.M42) / FadeHeight;
        pose.M12 = pose.M32 = pose.M42 = 0;
        painter.Paint(Disc, Paint, pose, Atmosphere.Current.BlobColor.WithAlpha(Alpha * fade));
    }

    private static Mesh BuildDisc()
    {
        List<Vertex> vertices = [new(Vector3.Zero, Vector3.UnitY, Color.White)];
        List<int> indices = [];
        for (var i = 0; i < Segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Segments);
            vertices.Add(new(new Vector3(sin, 0, cos) * CoreRadius, Vector3.UnitY, Color.White.WithAlpha(CoreAlpha)));
            vertices.Add(new(new Vector3(sin, 0, cos), Vector3.UnitY, Color.White.WithAlpha(0)));
            var (core, next) = (1 + 2 * i, 1 + 2 * ((i + 1) % Segments));
            indices.AddRange([0, core, next, core, core + 1, next + 1, core, next + 1, next]);
        }
        return new Mesh("Contact blob", [.. vertices], [.. indices]);
    }
}
