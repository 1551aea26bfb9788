/*
 * Collects flat shapes of one colour each into a shared vertex list and index list, from which
 * ToMesh makes a mesh. Band lays its own strip of rows; the other shapes work out their corners
 * and hand them to Fan, and both ways end in Corner. Calls append, so the triangles stand in the
 * order of the calls, and what is to lie on top must be added later.
 */
using System.Runtime.InteropServices;

namespace Korvath.Content.Stages.Scenery;

/// <summary>A flat picture on the ground, painted stroke over stroke. Far quicker for thousands of marks than shapes.</summary>
internal sealed class Sheet
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public void Fill(Plot plot, Color colour) =>
        Fan(
            colour,
            new(plot.Left, plot.Near),
            new(plot.Left, plot.Far),
            new(plot.Right, plot.Far),
            new(plot.Right, plot.Near)
        );

    public void Rounded(Plot plot, float radius, Color colour)
    {
        var outline = Outline.RoundedRectangle(plot.Size.X, plot.Size.Y, radius, steps: 4);
        Span<Vector2> corners = stackalloc Vector2[outline.Count];
        // Walks the outline backwards, since Fan wants its corners clockwise.
        for (var i = 0; i < corners.Length; i++)
            corners[i] = plot.Centre + outline[-i];
        Fan(colour, corners);
    }

    /// <summary>The ground between two lines, each of which gives its x for a z.</summary>
    public void Band(float near, float far, float step, Func<float, float> one, Func<float, float> other, Color colour)
    {
        // Rounds up, so rows lie at most a step apart: 10 long with a step of 4 gives 3 rows of
        // 3.33. Far must lie beyond near.
        var rows = (int)MathF.Ceiling((far - near) / step);
        for (var row = 0; row <= rows; row++)
        {
            var (z, first) = (float.Lerp(near, far, (float)row / rows), _vertices.Count);
            var (a, b) = (one(z), other(z));
            // The smaller x goes first, so the winding holds even where the two lines cross.
            Corner(new(Math.Min(a, b), z), colour);
            Corner(new(Math.Max(a, b), z), colour);
            if (row > 0)
                _indices.AddRange(first - 2, first, first + 1, first - 2, first + 1, first - 1);
        }
    }

    /// <summary>An oval whose edge wanders by a share of its radius.</summary>
    public void Patch(Vector2 at, Vector2 radii, Color colour, int sides, float wobble = 0, float phase = 0)
    {
        Span<Vector2> corners = stackalloc Vector2[sides + 2];
        corners[0] = at;
        for (var i = 0; i <= sides; i++)
        {
            var angle = MathF.Tau * i / sides;
            // The halved sum of the sines stays within 1 either way, so the radius varies by at
            // most the wobble. Whole multiples of the angle make the edge meet itself.
            var swell = 1 + wobble * (MathF.Sin(2 * angle + phase) + MathF.Sin(3 * angle + 3 * phase)) / 2;
            corners[i + 1] = at + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radii * swell;
        }
        // A wobbly edge may bend inwards, so it is fanned from the centre, with the first rim
        // point repeated to close it. A plain oval drops the centre and that double: 8 sides then
        // take 6 triangles instead of 8.
        Fan(colour, wobble > 0 ? corners : corners[2..]);
    }

    /// <summary>Five petals.</summary>
    public void Blossom(Vector2 at, Vector2 radii, Color colour, float turn)
    {
        Span<Vector2> corners = stackalloc Vector2[12];
        corners[0] = at;
        // Even points are petal tips and odd ones the notches between. The eleventh falls on the
        // first and closes the flower.
        for (var i = 0; i <= 10; i++)
        {
            var (sin, cos) = MathF.SinCos(turn + MathF.Tau * i / 10);
            corners[i + 1] = at + new Vector2(sin, cos) * radii * (i % 2 == 0 ? 1 : 0.64f);
        }
        Fan(colour, corners);
    }

    public void Stroke(Vector2 from, Vector2 to, float width, Color colour)
    {
        // Half the width to the right of the stroke. The ends must differ, as a zero length has no
        // direction.
        var across = Vector2.Normalize(to - from).Rightward() * width / 2;
        Fan(colour, from - across, to - across, to + across, from + across);
    }

    /// <summary>A pointed stroke, such as a blade of grass.</summary>
    public void Blade(Vector2 root, Vector2 tip, float width, Color colour)
    {
        var across = Vector2.Normalize(tip - root).Rightward() * width / 2;
        Fan(colour, root - across, tip, root + across);
    }

    /// <summary>
    /// The spans look straight into the lists' storage, so nothing may be added while the mesh is
    /// being made from them.
    /// </summary>
    public Mesh ToMesh(string name) =>
        new(name, CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices), isFinal: true);

    /// <summary>
    /// Joins the first corner to each later pair, so the whole shape must be visible from that
    /// corner. Four corners give 0, 1, 2 and 0, 2, 3, counted from where this shape's vertices
    /// begin.
    /// </summary>
    private void Fan(Color colour, params ReadOnlySpan<Vector2> clockwise)
    {
        var first = _vertices.Count;
        foreach (var corner in clockwise)
            Corner(corner, colour);
        for (var i = 2; i < clockwise.Length; i++)
            _indices.AddRange(first, first + i - 1, first + i);
    }

    private void Corner(Vector2 at, Color colour) => _vertices.Add(new Vertex(at.OnGround(), Vector3.UnitY, colour));
}
