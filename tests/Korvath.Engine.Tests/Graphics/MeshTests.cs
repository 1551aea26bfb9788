/*
 * Checks that a mesh built as final gives back its vertices and indices, both with 16-bit indices
 * and beyond their range. Positions, texture coordinates and indices must come back exactly, while
 * normals, colours, gloss and emissive may differ by a small tolerance.
 */
using Korvath.Engine.Graphics;

namespace Korvath.Engine.Tests.Graphics;

public sealed class MeshTests
{
    /// <summary>
    /// Some values lie outside 0 to 1, such as a colour channel of 1.6 and a coordinate of 12.37,
    /// so clamping or wrapping them would show.
    /// </summary>
    private static readonly Vertex[] Corners =
    [
        new(
            new(-1.25f, 0, 3),
            Vector3.Normalize(new(-1, 2, -0.5f)),
            new(0.8f, 0.1f, 0.333f, 0.5f),
            0.5f,
            0.72f,
            new(0, 1)
        ),
        new(new(2, -4, 0.5f), -Vector3.UnitY, Color.White, 0, 1.5f, new(12.37f, -3.01f)),
        new(new(0, 9.75f, -2), Vector3.UnitX, new(1.6f, 0, 0.02f), 0.9f, 0, new(0.5f, 0.25f)),
    ];

    [Fact]
    public void A_final_mesh_gives_back_its_corners_places_and_indices_as_they_were_built()
    {
        var mesh = new Mesh("Final", Corners, [0, 1, 2, 2, 1, 0], isFinal: true);

        Assert.True(mesh.HasShortIndices);
        Assert.Equal([0, 1, 2, 2, 1, 0], mesh.Indices);
        Assert.Equal((3, 6, 2), (mesh.VertexCount, mesh.IndexCount, mesh.TriangleCount));
        // The bounds are taken per axis, so the low corner is no vertex: its x comes from the
        // first corner, y from the second and z from the third.
        Assert.Equal((new Vector3(-1.25f, -4, -2), new Vector3(2, 9.75f, 3)), (mesh.Min, mesh.Max));
        for (var i = 0; i < Corners.Length; i++)
        {
            var (built, kept) = (Corners[i], mesh.VertexAt(i));
            Assert.Equal((built.Position, built.Uv), (kept.Position, kept.Uv));
            Assert.Equal(built.Position, mesh.PositionAt(i));
            Assert.True(Vector3.Distance(built.Normal, kept.Normal) < 1e-4f, $"normal {i}: {kept.Normal}");
            var (a, b) = (built.Color, kept.Color);
            Assert.True(new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).Length() < 2e-3f, $"colour {i}: {b}");
            Assert.Equal(built.Gloss, kept.Gloss, tolerance: 1e-3f);
            Assert.Equal(built.Emissive, kept.Emissive, tolerance: 1e-3f);
        }
        Assert.Equal(mesh.Vertices.Select(vertex => vertex.Position), Corners.Select(vertex => vertex.Position));
    }

    [Fact]
    public void A_final_mesh_beyond_sixteen_bit_indices_keeps_them_whole()
    {
        // This makes 65537 vertices, so the highest index is 65536, which would turn into 0 if cut
        // to 16 bits.
        var corners = Enumerable.Range(0, ushort.MaxValue + 2).Select(i => Corners[i % 3]).ToArray();
        int[] indices = [0, ushort.MaxValue, ushort.MaxValue + 1];

        var mesh = new Mesh("Large", corners, indices, isFinal: true);

        Assert.False(mesh.HasShortIndices);
        Assert.Equal(indices, mesh.WideIndices.ToArray());
        Assert.Equal(ushort.MaxValue + 1, mesh.IndexAt(2));
    }
}
