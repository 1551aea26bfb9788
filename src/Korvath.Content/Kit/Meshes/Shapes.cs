namespace Korvath.Content.Kit.Meshes;

/// <summary>
/// The primitives that every model is made of. Each is white and centred on the origin unless it says otherwise, and
/// round ones stand along y.
/// </summary>
public static partial class Shapes
{
    public static Shape Group(params ReadOnlySpan<Shape> pieces) => Shape.Join(pieces);

    public static Shape Group(IEnumerable<Shape> pieces) => Shape.Join([.. pieces]);

    public static Shape Repeat(int count, Func<int, Shape> piece) => Group(Enumerable.Range(0, count).Select(piece));

    /// <summary>12 triangles with sharp edges; 44 with a bevel, whose soft normals make it look rounded.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        var inset = Vector3.Min(new Vector3(bevel), half);
        var sketch = new Sketch();

        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v, w) = (Axes[axis], Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            foreach (var side in (Vector3[])[u, -u])
            {
                sketch.Polygon(On(side, v + w), On(side, v - w), On(side, -v - w), On(side, w - v));
                foreach (var next in (Vector3[])[v, -v])
                {
                    sketch.Polygon(On(side, next + w), On(side, next - w), On(next, side - w), On(next, side + w));
                    if (axis > 0)
                        continue;
                    foreach (var end in (Vector3[])[w, -w])
                        sketch.Polygon(On(side, next + end), On(next, side + end), On(end, side + next));
                }
            }
        }
        return sketch.ToShape();

        Vertex On(Vector3 side, Vector3 corner) => Sketch.Corner(side * half + corner * (half - inset), side);
    }

    /// <summary>A box with well-rounded edges, for the big soft bodies of vehicles: 108 triangles.</summary>
    public static Shape RoundBox(float width, float height, float depth, float radius)
    {
        var half = new Vector3(width, height, depth) / 2;
        var rounding = Vector3.Min(new Vector3(radius), half);
        (int Side, int Bulge)[] lines = [(-1, -1), (-1, 0), (1, 0), (1, 1)];
        var sketch = new Sketch();

        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v, w) = (Axes[axis], Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            foreach (var side in (Vector3[])[u, -u])
            {
                for (var i = 0; i < 3; i++)
                for (var j = 0; j < 3; j++)
                    sketch.Polygon(Grid(i, j), Grid(i + 1, j), Grid(i + 1, j + 1), Grid(i, j + 1));

                Vertex Grid(int i, int j)
                {
                    var normal = Vector3.Normalize(side + v * lines[i].Bulge + w * lines[j].Bulge);
                    var core = (side + v * lines[i].Side + w * lines[j].Side) * (half - rounding);
                    return Sketch.Corner(core + normal * rounding, normal);
                }
            }
        }
        return sketch.ToShape();
    }

    /// <summary>A gable: a triangle in front view, with its ridge along z.</summary>
    public static Shape Wedge(float width, float height, float depth) =>
        Extrude(Outline.Of((-width / 2, -height / 2), (width / 2, -height / 2), (0, height / 2)), depth);

    /// <summary>A square-cut bar between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float thickness, float bevel = 0) =>
        Box(width, Vector3.Distance(from, to), thickness, bevel).Along(to - from).At((from + to) / 2);

    private static Vector3[] Axes { get; } = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
}
