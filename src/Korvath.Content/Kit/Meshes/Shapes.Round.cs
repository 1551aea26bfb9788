namespace Korvath.Content.Kit.Meshes;

public static partial class Shapes
{
    /// <summary>A profile that bends by more than about 50 degrees keeps a sharp edge there.</summary>
    private const float CreaseCosine = 0.64f;

    /// <summary>
    /// A profile spun about y, where the profile puts it. List the outside from the bottom up; a radius of 0 closes
    /// an end. A flat side faces +z.
    /// </summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        var normals = profile
            .Zip(profile.Skip(1), (from, to) => new Vector2(to.Y - from.Y, from.Radius - to.Radius))
            .Select(normal => normal == default ? Vector2.UnitX : Vector2.Normalize(normal))
            .ToArray();

        return Spin(sides, normals.Length, (band, end) =>
        {
            var (radius, y) = profile[band + end];
            var neighbour = normals[Math.Clamp(band + end * 2 - 1, 0, normals.Length - 1)];
            var isSmooth = Vector2.Dot(normals[band], neighbour) > CreaseCosine;
            return (new(radius, y), isSmooth ? normals[band] + neighbour : normals[band]);
        });
    }

    public static Shape Cylinder(float radius, float height, int sides = 10, float bevel = 0)
    {
        var top = height / 2;
        if (bevel == 0)
            return Lathe(sides, (0, -top), (radius, -top), (radius, top), (0, top));

        (Vector2, Vector2)[] rings =
        [
            (new(0, -top), -Vector2.UnitY),
            (new(radius - bevel, -top), -Vector2.UnitY),
            (new(radius, bevel - top), Vector2.UnitX),
            (new(radius, top - bevel), Vector2.UnitX),
            (new(radius - bevel, top), Vector2.UnitY),
            (new(0, top), Vector2.UnitY),
        ];
        return Spin(sides, rings.Length - 1, (band, end) => rings[band + end]);
    }

    /// <summary>A cylinder with flat sides.</summary>
    public static Shape Prism(float radius, float height, int sides = 6) => Cylinder(radius, height, sides).Faceted();

    /// <param name="top">The radius at the top; above 0 it cuts the point off.</param>
    public static Shape Cone(float radius, float height, int sides = 10, float top = 0) =>
        Lathe(sides, (0, -height / 2), (radius, -height / 2), (top, height / 2), (0, height / 2));

    /// <summary>A cylinder with a hole through it.</summary>
    public static Shape Tube(float radius, float hole, float height, int sides = 10) =>
        Lathe(
            sides,
            (hole, -height / 2),
            (radius, -height / 2),
            (radius, height / 2),
            (hole, height / 2),
            (hole, -height / 2)
        );

    public static Shape Sphere(float radius, int sides = 10, int rings = 6) =>
        Arc(sides, rings, radius, from: -90, to: 90);

    /// <summary>The upper half of a sphere, open below, with its rim at y = 0.</summary>
    public static Shape Dome(float radius, int sides = 10, int rings = 3) => Arc(sides, rings, radius, from: 0, to: 90);

    public static Shape Capsule(float radius, float height, int sides = 8, int rings = 2)
    {
        var straight = Math.Max(0, height / 2 - radius);
        var cap = Dome(radius, sides, rings).At(0, straight, 0);
        return Group(cap, Lathe(sides, (radius, -straight), (radius, straight)), cap.Scale(1, -1, 1));
    }

    /// <summary>A ring lying flat. Its radius runs to the middle of the tube.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 12, int tubeSides = 6) =>
        Arc(sides, tubeSides, tubeRadius, from: 0, to: 360, offAxis: radius);

    /// <summary>A faceted ball of even triangles, for rocks, foliage and smoke: 20 of them, or 80 if fine.</summary>
    public static Shape Gem(float radius, bool fine = false)
    {
        var sketch = new Sketch();
        for (var i = 0; i < 10; i++)
        {
            Add(Girdle(i), Girdle(i + 1), Girdle(i + 2));
            Add(Girdle(i), Girdle(i + 2), i % 2 == 0 ? Vector3.UnitY : -Vector3.UnitY);
        }
        return sketch.ToShape().Faceted();

        static Vector3 Girdle(int i)
        {
            var (sin, cos) = float.SinCosPi(i % 10 / 5f);
            return Vector3.Normalize(new(sin, i % 2 == 0 ? 0.5f : -0.5f, cos));
        }

        Vertex On(Vector3 direction) => Sketch.Corner(Vector3.Normalize(direction) * radius, direction);

        void Add(Vector3 a, Vector3 b, Vector3 c)
        {
            if (!fine)
            {
                sketch.Polygon(On(a), On(b), On(c));
                return;
            }
            sketch.Polygon(On(a), On(a + b), On(a + c));
            sketch.Polygon(On(b), On(b + c), On(a + b));
            sketch.Polygon(On(c), On(a + c), On(b + c));
            sketch.Polygon(On(a + b), On(b + c), On(a + c));
        }
    }

    /// <summary>A round bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null) =>
        Cone(radius, Vector3.Distance(from, to), sides, endRadius ?? radius).Along(to - from).At((from + to) / 2);

    /// <summary>Rods from point to point: a rope, a handrail, a bent pipe.</summary>
    public static Shape Pipe(float radius, int sides, params Vector3[] points) =>
        Group(points.Zip(points.Skip(1), (from, to) => Rod(from, to, radius, sides)));

    private static Shape Arc(int sides, int bands, float radius, float from, float to, float offAxis = 0)
    {
        bands = Detail.Bands(bands);
        return Spin(sides, bands, (band, end) =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)(band + end) / bands) / 180);
            return (new(offAxis + cos * radius, sin * radius), new(cos, sin));
        });
    }

    /// <param name="edge">The profile's point and normal at the lower (0) or upper (1) end of a band.</param>
    private static Shape Spin(int sides, int bands, Func<int, int, (Vector2 Point, Vector2 Normal)> edge)
    {
        sides = Detail.Sides(sides);
        var sketch = new Sketch();
        for (var band = 0; band < bands; band++)
        {
            var (lower, upper) = (edge(band, 0), edge(band, 1));
            for (var side = 0; side < sides; side++)
            {
                sketch.Triangle(On(lower, side), On(lower, side + 1), On(upper, side + 1));
                sketch.Triangle(On(lower, side), On(upper, side + 1), On(upper, side));
            }
        }
        return sketch.ToShape();

        Vertex On((Vector2 Point, Vector2 Normal) ring, int side)
        {
            var (sin, cos) = float.SinCosPi((side % sides * 2f - 1) / sides);
            var (point, normal) = ring;
            return Sketch.Corner(
                new(point.X * sin, point.Y, point.X * cos),
                new(normal.X * sin, normal.Y, normal.X * cos)
            );
        }
    }
}
