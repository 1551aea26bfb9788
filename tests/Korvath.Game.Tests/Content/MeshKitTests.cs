/*
 * Checks the shape kit by geometry rather than by stored meshes: solids must be closed and face
 * outward, ground shapes must face up, and decals must land on the right side. MakeSolids pairs
 * each sample with its expected volume and is run once at full detail and again at plain detail.
 * Corners and Front turn a mesh into triangles and their directions, on which most checks rest.
 */
using Korvath.Content.Kit.Meshes;
using Korvath.Engine.Graphics;
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Game.Tests.Content;

public class MeshKitTests
{
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = MakeSolids();

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>
    /// Volumes come from the ideal form, rounded. The tapered box has ends of area 4 and 1 at
    /// height 3, so 3 / 3 * (4 + 1 + 2) = 7, and leaning doesn't change that; the tube is pi * (4 -
    /// 1) = 9.4.
    /// </summary>
    private static Dictionary<string, (Shape Shape, float Volume)> MakeSolids() =>
        new()
        {
            ["box"] = (Box(1, 2, 3), 6),
            ["bevelled box"] = (Box(1, 2, 3, bevel: 0.1f), 5.9f),
            ["round box"] = (RoundBox(1, 2, 3, 0.2f), 5.7f),
            ["tapered box"] = (Box(2, 3, 2).Taper(0.5f).Lean(z: 1), 7),
            ["mirrored wedge"] = (Wedge(2, 1, 3).At(4, 0, 0).Turn(10, 20, 30).BothSides(), 6),
            ["cylinder"] = (Cylinder(1, 2, 32, bevel: 0.1f), 6.2f),
            ["cone"] = (Cone(1, 3, 32), 3.1f),
            ["tube"] = (Tube(2, 1, 1, 32), 9.4f),
            ["sphere"] = (Sphere(1, 32, 16), 4.1f),
            ["capsule"] = (Capsule(1, 4, 32, 8), 10.4f),
            ["torus"] = (Torus(2, 0.5f, 32, 24), 9.7f),
            ["rough gem"] = (Gem(1, fine: true).Rough(0.02f), 3.66f),
            ["downward rod"] = (Rod(new(0, 2, 0), default, 1, 32), 6.2f),
            ["cross"] = (Slab(Outline.Cross(3, 1), 1), 5),
            ["bevelled star"] = (Extrude(Outline.Star(1), 1, bevel: 0.02f), 1.32f),
        };

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_its_faces_and_normals_look_outward(string name)
    {
        var (shape, volume) = Solids[name];
        // Away from the origin, a hole or a face wound the wrong way changes the sum by a lot.
        var corners = Corners(shape.At(7, 9, 11));

        // Each triangle spans a signed tetrahedron with the origin, and over a closed surface
        // these add up to the volume wherever the shape stands.
        var enclosed = corners.Sum(face => Vector3.Dot(face[0].Position, Front(face)) / 6);

        Assert.InRange(enclosed, volume * 0.97f, volume * 1.03f);
        Assert.All(corners, face =>
            Assert.All(face, corner => Assert.True(Vector3.Dot(corner.Normal, Front(face)) > 0))
        );
    }

    [Fact]
    public void At_plain_detail_round_solids_are_cut_coarser_and_stay_closed()
    {
        var plainSolids = Detail.Plainly(MakeSolids);

        // The plain setting must end with the call, or shapes made later would be cut coarser too.
        Assert.False(Detail.IsPlain);
        Assert.All(Solids, solid =>
        {
            var (shape, volume) = plainSolids[solid.Key];
            var corners = Corners(shape.At(7, 9, 11));
            var enclosed = corners.Sum(face => Vector3.Dot(face[0].Position, Front(face)) / 6);

            // Equal counts are allowed because flat-sided solids have nothing to cut; the sphere
            // is held to a real saving below.
            Assert.InRange(shape.TriangleCount, 1, solid.Value.Shape.TriangleCount);
            Assert.InRange(enclosed, volume * 0.9f, volume * 1.03f);
        });
        Assert.True(plainSolids["sphere"].Shape.TriangleCount < Solids["sphere"].Shape.TriangleCount * 0.6f);
    }

    [Fact]
    public void Ground_shapes_face_up()
    {
        var ground = Group(
            Flat(Outline.Blob(2, seed: 3)),
            Disc(1, Color.White, Color.Clear),
            Ring(2, 1),
            Border(Outline.RoundedRectangle(4, 3, 1), 0.5f, Color.White, Color.Clear),
            Strip(1, new(0, 0), new(1, 3), new(0, 6)),
            Polygon(new(0, 0, 0), new(0, 0, 1), new(1, 0, 0))
        );

        Assert.All(Corners(ground), face => Assert.True(Front(face).Y > 0 && face[0].Normal.Y > 0.99f));
    }

    [Fact]
    public void A_sticker_lands_on_the_side_it_faces()
    {
        var sticker = Decal(Outline.Star(0.3f)).Onto(Box(1, 1, 4), lift: 0.01f);

        // The box is 4 deep, so its face lies at 2, plus the lift of 0.01. Min and Max agree only
        // if the sticker is flat.
        Assert.Equal(2.01f, sticker.Min.Z, 0.001f);
        Assert.Equal(2.01f, sticker.Max.Z, 0.001f);
    }

    private static Vertex[][] Corners(Shape shape)
    {
        var mesh = shape.ToMesh();
        return [.. mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)];
    }

    /// <summary>
    /// Left unnormalised on purpose of the volume sums: its length is twice the triangle's area,
    /// which the division by 6 counts on.
    /// </summary>
    private static Vector3 Front(Vertex[] face) =>
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
}
