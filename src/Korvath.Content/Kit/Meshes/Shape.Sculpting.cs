namespace Korvath.Content.Kit.Meshes;

public sealed partial class Shape
{
    /// <summary>Narrowed (or widened) toward its top, where it has this share of its width and depth.</summary>
    public Shape Taper(float top) => Taper(top, top);

    public Shape Taper(float topWidth, float topDepth)
    {
        // A hair's breadth is left of a ridge or a point, so that its corners keep their normals.
        const float Thinnest = 0.01f;
        var top = new Vector3(Math.Max(topWidth, Thinnest), 1, Math.Max(topDepth, Thinnest));
        var heightShare = HeightShare();
        return Warp(point => point * Vector3.Lerp(Vector3.One, top, heightShare(point)));
    }

    /// <summary>Slanted: its top is moved sideways by this much and its bottom stays.</summary>
    public Shape Lean(float x = 0, float z = 0)
    {
        var heightShare = HeightShare();
        return Warp(point => point + new Vector3(x, 0, z) * heightShare(point));
    }

    /// <summary>Every point moved by a smooth function, with the normals following.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) =>
        WithEachVertex(v =>
        {
            const float Step = 1e-3f;
            var moved = move(v.Position);
            var x = (move(v.Position + Vector3.UnitX * Step) - moved) / Step;
            var y = (move(v.Position + Vector3.UnitY * Step) - moved) / Step;
            var z = (move(v.Position + Vector3.UnitZ * Step) - moved) / Step;
            var normal =
                Vector3.Cross(y, z) * v.Normal.X + Vector3.Cross(z, x) * v.Normal.Y + Vector3.Cross(x, y) * v.Normal.Z;
            return v with { Position = moved, Normal = normal == default ? v.Normal : Vector3.Normalize(normal) };
        });

    /// <summary>Faceted, with every corner pushed up to this far off its place: rocks, foliage, rubble.</summary>
    public Shape Rough(float amount, int seed = 0) =>
        WithEachVertex(v => v with { Position = v.Position + Jitter.At(v.Position, seed) * amount }).Faceted();

    /// <summary>Without faces that nobody will see.</summary>
    public Shape Without(Func<Facet, bool> isHidden) => FromFaces(Faces().Where(face => !isHidden(face)));

    /// <summary>Without the faces that look straight down.</summary>
    public Shape Bottomless() => Without(face => face.Normal.Y < -0.95f);

    /// <summary>Without the faces that look straight up.</summary>
    public Shape Topless() => Without(face => face.Normal.Y > 0.95f);

    /// <summary>Seen from within instead of from without, like a sky or a bowl.</summary>
    public Shape InsideOut() => WithEachVertex(v => v with { Normal = -v.Normal }).Rewound();

    /// <summary>Seen from behind as well, like a leaf or a flag.</summary>
    public Shape TwoSided() => Join([this, InsideOut()]);

    /// <summary>
    /// A flat shape pressed backward onto another, like a sticker. Only its corners land on the surface, so a wide
    /// sticker on a tight curve needs more lift.
    /// </summary>
    public Shape Onto(Shape surface, float lift = 0.012f)
    {
        var faces = surface.Faces().ToArray();
        return WithEachVertex(v =>
        {
            var distance = faces.Min(face => face.DistanceAlong(v.Position, -v.Normal));
            return v with { Position = v.Position - v.Normal * (distance - lift ?? 0) };
        });
    }
}
