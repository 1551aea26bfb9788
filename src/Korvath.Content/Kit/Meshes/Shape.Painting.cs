namespace Korvath.Content.Kit.Meshes;

public sealed partial class Shape
{
    public Shape Paint(Color colour) => WithEachVertex(v => v with { Color = colour });

    /// <summary>A gradient from its lowest point to its highest.</summary>
    public Shape Paint(Color bottom, Color top)
    {
        var heightShare = HeightShare();
        return Paint(point => Color.Mix(bottom, top, heightShare(point)));
    }

    /// <summary>Each corner coloured by where it is, blending across the faces.</summary>
    public Shape Paint(Func<Vector3, Color> colourAt) => WithEachVertex(v => v with { Color = colourAt(v.Position) });

    /// <summary>Each face in one colour, for stripes and bands with sharp edges.</summary>
    public Shape PaintFaces(Func<Facet, Color> colourOf) =>
        FromFaces(Faces().Select(face => face.WithEachVertex(v => v with { Color = colourOf(face) })));

    /// <summary>The chosen faces in a new colour, the rest as they were.</summary>
    public Shape PaintWhere(Func<Facet, bool> isChosen, Color colour) =>
        FromFaces(Faces().Select(face => isChosen(face) ? face.WithEachVertex(v => v with { Color = colour }) : face));

    /// <summary>Every colour multiplied by another.</summary>
    public Shape Tint(Color tint) => WithEachVertex(v => v with { Color = v.Color * tint });

    public Shape Glossy(float gloss = 0.5f) => WithEachVertex(v => v with { Gloss = gloss });

    /// <summary>Shines by itself: at 1, light and shade leave it alone.</summary>
    public Shape Glowing(float emissive = 1) => WithEachVertex(v => v with { Emissive = emissive });

    /// <summary>Lit face by face, like a cut stone.</summary>
    public Shape Faceted() =>
        FromFaces(Faces().Select(face => face.WithEachVertex(v => v with { Normal = face.Normal })));

    /// <summary>Lit as if its edges were rounded. Costs no triangles.</summary>
    /// <param name="softness">From 0, which changes nothing, to 1, which leaves no edge.</param>
    public Shape Soft(float softness = 0.6f)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in _vertices)
            sums[vertex.Position] = sums.GetValueOrDefault(vertex.Position) + vertex.Normal;

        return WithEachVertex(v =>
        {
            var sum = sums[v.Position];
            var rounded = sum.LengthSquared() > 1e-6f ? Vector3.Normalize(sum) : v.Normal;
            return v with { Normal = Vector3.Normalize(Vector3.Lerp(v.Normal, rounded, softness)) };
        });
    }

    /// <summary>Texture coordinates from where each corner is.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uvAt) => WithEachVertex(v => v with { Uv = uvAt(v.Position) });

    private Func<Vector3, float> HeightShare()
    {
        var (low, high) = (Min.Y, Max.Y);
        return point => high > low ? (point.Y - low) / (high - low) : 0;
    }
}
