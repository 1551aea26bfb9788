namespace Korvath.Engine.Graphics;

/// <summary>The soft dark patch that seats a thing on the ground. It stays below its node and fades as that rises.</summary>
public sealed class ContactBlob : View
{
    private const float FadeHeight = 3;
    private const float CoreRadius = 0.4f;
    private const float CoreAlpha = 0.8f;
    private const int PictureSize = 64;

    /// <summary>A square of two triangles, which its picture makes round: crowds have hundreds of blobs.</summary>
    private static readonly Mesh Square = new(
        "Contact blob",
        [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)],
        [0, 1, 2, 0, 2, 3]
    );

    private static readonly Material Paint = new()
    {
        Shading = Shading.Ground,
        Blending = Blending.Transparent,
        Order = Material.BlobOrder,
        Texture = new Sprite("Contact blob", PictureSize, PictureSize, PaintFalloff),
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
        painter.Paint(Square, Paint, pose, Atmosphere.Current.BlobColor.WithAlpha(Alpha * fade));
    }

    private static Vertex Corner(float x, float z) =>
        new(new(x, 0, z), Vector3.UnitY, Color.White, Uv: new((x + 1) / 2, (z + 1) / 2));

    /// <summary>Full in the middle, a little fainter at the core's edge, then fading evenly to nothing at the rim.</summary>
    private static byte[] PaintFalloff()
    {
        var pixels = new byte[PictureSize * PictureSize * 4];
        for (var y = 0; y < PictureSize; y++)
        {
            for (var x = 0; x < PictureSize; x++)
            {
                var fromCentre = new Vector2(x + 0.5f, y + 0.5f) / (PictureSize / 2f) - Vector2.One;
                var radius = fromCentre.Length();
                var alpha =
                    radius < CoreRadius
                        ? float.Lerp(1, CoreAlpha, radius / CoreRadius)
                        : CoreAlpha * Math.Max(0, (1 - radius) / (1 - CoreRadius));
                // White, premultiplied.
                var value = (byte)MathF.Round(255 * alpha);
                pixels.AsSpan((y * PictureSize + x) * 4, 4).Fill(value);
            }
        }
        return pixels;
    }
}
