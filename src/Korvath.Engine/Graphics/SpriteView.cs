namespace Korvath.Engine.Graphics;

/// <summary>Shows a sprite in the world, centred in its node's x-y plane and facing -z. A pitch of 90 lays it flat.</summary>
public sealed class SpriteView : View
{
    private const int GridLines = 4;
    private static readonly int[] GridIndices = BuildGridIndices();

    private Mesh? _sliced;
    private (Sprite?, Vector2, float) _slicedFor;

    /// <summary>This view's own material: a ground decal, until its shading is changed.</summary>
    public Material Material { get; } = Material.Decal.Copy();

    public Sprite? Sprite
    {
        get => Material.Texture;
        set => Material.Texture = value;
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The drawn size in local units. A sprite with a border is sliced to it, any other stretched.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The local size of one canvas unit of the sprite's border.</summary>
    public float BorderScale { get; set; } = 0.01f;

    public override void Draw(IPainter painter)
    {
        if (Sprite is not { } sprite)
            return;
        if (sprite.Border == Vector4.Zero)
            painter.Paint(Mesh.Quad, Material, Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Node.Matrix, Color);
        else
            painter.Paint(Slice(sprite), Material, Node.Matrix, Color);
    }

    private Mesh Slice(Sprite sprite)
    {
        _sliced ??= new Mesh(sprite.Name, new Vertex[GridLines * GridLines], GridIndices);
        if (_slicedFor == (sprite, Size, BorderScale))
            return _sliced;
        _slicedFor = (sprite, Size, BorderScale);

        var pixels = sprite.Border;
        var margin = Vector4.Min(pixels * BorderScale / sprite.Density, new Vector4(Size, Size.X, Size.Y) / 2);
        var half = Size / 2;
        ReadOnlySpan<float> xs = [-half.X, margin.X - half.X, half.X - margin.Z, half.X];
        ReadOnlySpan<float> ys = [-half.Y, margin.W - half.Y, half.Y - margin.Y, half.Y];
        ReadOnlySpan<float> us = [0, pixels.X / sprite.Width, 1 - pixels.Z / sprite.Width, 1];
        ReadOnlySpan<float> vs = [0, pixels.W / sprite.Height, 1 - pixels.Y / sprite.Height, 1];
        var vertices = _sliced.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, GridLines);
            vertices[i] = new(new(xs[column], ys[row], 0), -Vector3.UnitZ, Color.White, Uv: new(us[column], vs[row]));
        }
        _sliced.Replace(vertices, GridIndices);
        return _sliced;
    }

    private static int[] BuildGridIndices() =>
        [
            .. from row in Enumerable.Range(0, GridLines - 1)
            from column in Enumerable.Range(0, GridLines - 1)
            from corner in new[] { 0, GridLines, GridLines + 1, 0, GridLines + 1, 1 }
            select row * GridLines + column + corner,
        ];
}
