/*
 * Checks the enemy territory drawn on the ground, first its convex hull algorithm by itself and
 * then the area and border in a played level. The hull tests feed in rings of points and check
 * start, direction and enclosure. The level test fells one zone after another and reads the
 * outline back from the mask's mesh each time. Both rest on the outline being convex and
 * counter-clockwise, which is what SignedArea and the left-of-edge test depend on.
 */
using Korvath.Combat.Territory.Wrapping;
using Korvath.Game.Tests.Core;
using Vertex = Korvath.Combat.Territory.Wrapping.Vertex;

namespace Korvath.Game.Tests.Combat;

public sealed class TerritoryTests : LevelTest
{
    private const float Radius = 3;
    private const int RingPoints = 20;
    private const float Tolerance = 1e-3f;

    [Theory]
    [InlineData(new float[] { 0, 0, 0, 20, 0, 35 })]
    [InlineData(new float[] { 0, 0, 12, 8, -5, 30 })]
    [InlineData(new float[] { 4, -2 })]
    public void The_hull_wraps_every_ring_counter_clockwise_from_the_leftmost_point(float[] centres)
    {
        List<Vertex> points = [];
        for (var i = 0; i < centres.Length; i += 2)
        {
            var centre = new Vector3(centres[i], 0, centres[i + 1]);
            points.AddRange(Geometry.GeneratePointAtCentre(centre, Radius, RingPoints).Select(p => new Vertex(p)));
        }
        // The algorithm works on its own copy, so whatever it does to the list, the checks still
        // have all the points.
        List<Vertex> input = [.. points];

        var hull = JarvisMarchAlgorithm.GetConvexHull(input)!;

        // Only X is compared, because rings in a line share the same leftmost X and any of those
        // points may come first.
        var leftmost = points.Min(point => point.position.X);
        Assert.Equal(leftmost, hull[0].position.X, Tolerance);
        Assert.Equal(hull.Count, hull.Distinct().Count());
        Assert.True(SignedArea(hull) > 0, "The hull should run counter-clockwise.");
        for (var i = 0; i < hull.Count; i++)
        {
            var (from, to) = (hull[i].GetPos2D_XZ(), hull[(i + 1) % hull.Count].GetPos2D_XZ());
            // Every point must lie to the left of every edge or on it; the -0.01 allows for
            // rounding on points along the edge.
            Assert.All(points, point =>
                Assert.True(
                    JarvisMarchAlgorithm.IsAPointLeftOfVectorOrOnTheLine(from, to, point.GetPos2D_XZ()) > -0.01f,
                    $"{point.position} lies outside the edge from {from} to {to}."
                )
            );
        }
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void Three_points_are_the_hull_as_they_stand_and_fewer_make_none(int count, bool hasHull)
    {
        List<Vertex> points =
        [
            .. Geometry.GeneratePointAtCentre(Vector3.Zero, Radius, 3).Take(count).Select(p => new Vertex(p)),
        ];

        var hull = JarvisMarchAlgorithm.GetConvexHull(points);

        if (hasHull)
            Assert.Same(points, hull);
        else
            Assert.Null(hull);
    }

    [Fact]
    public void The_territory_shrinks_with_every_fallen_zone_to_a_ring_round_the_finish()
    {
        Play(Chest);
        var outline = Stage.Node.GetBelow<IncludedPoints>();
        var finish = Stage.Node.GetBelow<FinishPoint>().Node.Position;
        // Put into a list before the first kill, so zones that fall later do not change what is
        // looped over.
        var zones = Stage.EnemyZones.Select(item => item.combatBotZone).Where(zone => zone.IsActive).ToList();
        Assert.NotEmpty(zones);
        var area = SignedArea(Outline(outline));

        foreach (var zone in zones)
        {
            Assert.True(Encloses(Outline(outline), zone.Node.Position), "A standing zone should be inside.");
            Kill([.. zone.AllBot]);

            var shrunk = SignedArea(Outline(outline));
            Assert.True(shrunk < area, $"The territory kept its area of {area}.");
            // The limit moves along with each zone, so every single fall must shrink the area, not
            // just the whole series.
            area = shrunk;
            Assert.True(Encloses(Outline(outline), finish), "The finish should stay inside.");
        }

        var ring = Outline(outline);
        // With no zone left, every corner lies at the rounding radius from the finish, which makes
        // the outline a circle round it.
        Assert.All(ring, corner =>
            Assert.Equal(outline.cornerRoundingRadius, Vector3.Distance(corner.Flat(), finish.Flat()), 0.01f)
        );
        Assert.True(outline.enemyZoneMask.Node.ActiveInTree);
        AssertRibbonFits(outline.dottedLine, ring.Count);
    }

    /// <summary>The corners of the filled area, in the world and on the ground.</summary>
    private static List<Vector3> Outline(IncludedPoints outline)
    {
        var mask = outline.enemyZoneMask;
        // The last vertex is not a corner and is left out. Each corner accounts for one triangle:
        // 20 corners need 60 indices.
        var corners = mask.Mesh.Vertices[..^1];
        Assert.Equal(3 * corners.Length, mask.Mesh.Indices.Length);
        // Only the node's position is added, so this holds for a mask that is neither turned nor
        // scaled.
        return [.. corners.Select(vertex => (vertex.Position + mask.Node.Position).Flat())];
    }

    /// <summary>The border's texture repeats a whole number of times along its open path.</summary>
    private static void AssertRibbonFits(DottedLine line, int corners)
    {
        var vertices = line.Mesh.Vertices;
        // Two vertices for each corner and two more to close the loop, with six indices for each
        // stretch: 20 corners give 42 vertices and 120 indices.
        Assert.Equal((2 * corners + 2, 6 * corners), (vertices.Length, line.Mesh.Indices.Length));
        // Read at the last corner, before the closing stretch: with 20 corners that is vertex 38,
        // and the closing pair starts at 40. The count must be whole at the first and still rise
        // to the second.
        var repeats = vertices[2 * (corners - 1)].Uv.X;
        Assert.Equal(MathF.Round(repeats), repeats, 0.001f);
        Assert.True(vertices[2 * corners].Uv.X > repeats);
        Assert.All(Enumerable.Range(0, corners), i => Assert.Equal(1, vertices[2 * i + 1].Uv.Y));
    }

    private static bool Encloses(List<Vector3> outline, Vector3 place)
    {
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i].OnMap(), outline[(i + 1) % outline.Count].OnMap());
            // A negative value means the place is right of this edge, which is outside a
            // counter-clockwise convex outline; a place on the edge itself counts as inside.
            if (JarvisMarchAlgorithm.IsAPointLeftOfVectorOrOnTheLine(from, to, place.OnMap()) < 0)
                return false;
        }
        return true;
    }

    private static float SignedArea(List<Vertex> hull) => SignedArea([.. hull.Select(corner => corner.position)]);

    /// <summary>Positive for a counter-clockwise outline, with x to the right and z up the view.</summary>
    private static float SignedArea(List<Vector3> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            // Adds up the cross products of neighbouring corners, twice the area in all. For the
            // unit square (0,0), (1,0), (1,1), (0,1) they are 0, 1, 1 and 0, so the area is 1; in
            // the opposite order it would be -1.
            area += a.X * b.Z - b.X * a.Z;
        }
        return area / 2;
    }
}
