namespace Korvath.Content.Kit.Meshes;

/// <summary>A closed figure in the plane that does not cross itself, with y up. The named ones are centred.</summary>
public sealed class Outline
{
    /// <summary>Anticlockwise.</summary>
    private readonly Vector2[] _points;

    private Outline(Vector2[] points) => _points = points;

    public int Count => _points.Length;

    /// <summary>A corner. The index wraps round.</summary>
    public Vector2 this[int index] => _points[(index % Count + Count) % Count];

    /// <summary>Through these corners, listed either way round.</summary>
    public static Outline Of(params (float X, float Y)[] corners) => Of(corners.Select(c => new Vector2(c.X, c.Y)));

    public static Outline Of(IEnumerable<Vector2> corners)
    {
        Vector2[] listed = [.. corners];
        Vector2[] points = [.. listed.Where((p, i) => Vector2.Distance(p, listed[(i + 1) % listed.Length]) > 1e-5f)];
        if (points.Select((p, i) => Turning(p, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return new(points);
    }

    public static Outline Rectangle(float width, float height) =>
        Of((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    public static Outline RoundedRectangle(float width, float height, float radius, int steps = 3)
    {
        var core = new Vector2(width / 2 - radius, height / 2 - radius);
        Vector2[] corners = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        return Of(
            from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, steps + 1)
            select corners[corner] * core + Heading((corner + (float)step / steps) / 4) * radius
        );
    }

    public static Outline Circle(float radius, int sides = 16) => Radial(Detail.Sides(sides), _ => radius);

    public static Outline Oval(float width, float height, int sides = 16) =>
        Of(Circle(0.5f, sides)._points.Select(point => point * new Vector2(width, height)));

    /// <param name="waist">The radius between the points, as a share of the whole.</param>
    public static Outline Star(float radius, int points = 5, float waist = 0.45f) =>
        Radial(points * 2, i => i % 2 == 0 ? radius : radius * waist);

    public static Outline Gear(float radius, int teeth = 8, float waist = 0.75f) =>
        Radial(teeth * 4, i => i % 4 < 2 ? radius : radius * waist);

    /// <summary>A circle with a gently wandering edge: a patch of earth, a puddle, a scorch.</summary>
    public static Outline Blob(float radius, int seed, float wobble = 0.2f, int sides = 20)
    {
        return Radial(sides, i => radius * (1 + wobble * (Wave(i, 2) + Wave(i, 3) + Wave(i, 5) / 2) / 2));

        float Wave(int corner, int crests) => float.SinPi(2f * crests * corner / sides + Jitter.Of(seed, crests));
    }

    /// <summary>Points up.</summary>
    public static Outline Chevron(float width, float height, float thickness)
    {
        var (x, y) = (width / 2, height / 2);
        return Of((0, y), (x, thickness - y), (x, -y), (0, y - thickness), (-x, -y), (-x, thickness - y));
    }

    /// <summary>Points up.</summary>
    public static Outline Arrow(float width, float height, float shaft)
    {
        var (x, y, s) = (width / 2, height / 2, shaft / 2);
        var neck = y - Math.Min(width * 0.65f, height * 0.6f);
        return Of((0, y), (x, neck), (s, neck), (s, -y), (-s, -y), (-s, neck), (-x, neck));
    }

    public static Outline Cross(float size, float thickness)
    {
        var (tip, side) = (size / 2, thickness / 2);
        (float X, float Y)[] half = [(-side, tip), (side, tip), (side, side), (tip, side), (tip, -side), (side, -side)];
        return Of([.. half, .. half.Select(corner => (-corner.X, -corner.Y))]);
    }

    /// <summary>Corners at even angles, clockwise from the top, each at its own radius.</summary>
    public static Outline Radial(int corners, Func<int, float> radiusOf) =>
        Of(Enumerable.Range(0, corners).Select(i => Heading((float)i / corners) * radiusOf(i)));

    /// <summary>With every edge moved outward by a margin, or inward by a negative one.</summary>
    public Outline Grown(float margin) =>
        new([
            .. _points.Select(
                (point, i) =>
                    point + (Outward(i - 1) + Outward(i)) * margin / (1 + Vector2.Dot(Outward(i - 1), Outward(i)))
            ),
        ]);

    /// <summary>The normal of the edge that leaves a corner.</summary>
    internal Vector2 Outward(int edge)
    {
        var along = Vector2.Normalize(this[edge + 1] - this[edge]);
        return new(along.Y, -along.X);
    }

    /// <summary>Cuts off one corner after another, the smallest first, so that triangles stay close to a curve.</summary>
    internal IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles()
    {
        var left = _points.ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable
                .Range(0, left.Count)
                .OrderBy(i => Vector2.DistanceSquared(CornerAt(i).A, CornerAt(i).C))
                .FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (Vector2 A, Vector2 B, Vector2 C) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turning(b - a, c - b) > 0 && !left.Exists(p => p != a && p != b && p != c && Holds(p));

            bool Holds(Vector2 p) =>
                Turning(b - a, p - a) >= 0 && Turning(c - b, p - b) >= 0 && Turning(a - c, p - c) >= 0;
        }
    }

    private static Vector2 Heading(float turns) => new(float.SinPi(turns * 2), float.CosPi(turns * 2));

    private static float Turning(Vector2 from, Vector2 to) => from.X * to.Y - from.Y * to.X;
}
