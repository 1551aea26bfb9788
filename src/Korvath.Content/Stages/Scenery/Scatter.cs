using System.Runtime.InteropServices;

namespace Korvath.Content.Stages.Scenery;

/// <summary>Thousands of still things without a node each, kept in square cells so that most are never looked at.</summary>
internal sealed class Scatter
{
    private const float CellSize = 16;

    // Things are drawn in full this far from a camera on the ground, and farther from a high one: from the play
    // camera's height, as far as it sees.
    private const float DetailRange = 58;
    private const float RangePerHeight = 1.3f;

    private const float BlobAlpha = 0.4f;

    /// <summary>How far things and their shadows reach out of a cell.</summary>
    private const float Overhang = 5;

    private static readonly Material BlobPaint = new()
    {
        Shading = Shading.Ground,
        Blending = Blending.Transparent,
        Order = GroundOrder.Blobs,
    };

    private readonly OrderedDictionary<(int X, int Z), Cell> _cells = [];

    private static Mesh BlobMesh => field ??= Shapes.Disc(1, Color.White, Color.White.WithAlpha(0), sides: 8).ToMesh();

    /// <param name="shade">Below 1 it darkens, so that no two neighbours look the same.</param>
    public void Add(Species species, Vector2 at, float yaw = 0, float scale = 1, float shade = 1)
    {
        var key = ((int)MathF.Floor(at.X / CellSize), (int)MathF.Floor(at.Y / CellSize));
        if (!_cells.TryGetValue(key, out var cell))
            _cells[key] = cell = new Cell(new Vector3(key.Item1 + 0.5f, 0, key.Item2 + 0.5f) * CellSize);
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(yaw));
        pose.Translation = at.OnGround();
        cell.Things.Add(new Thing(species, pose, new Color(shade, shade, shade)));
        cell.Reach = Math.Max(cell.Reach, CellSize / 2 + species.Mesh.Max.X * scale + Overhang);
    }

    public void Draw(IPainter painter, Vector3 origin)
    {
        var (view, eye) = (painter.Camera.Frustum, painter.Camera.Node.Position);
        var range = DetailRange + RangePerHeight * eye.Y;
        var blobColor = Atmosphere.Current.BlobColor.WithAlpha(BlobAlpha);
        for (var i = 0; i < _cells.Count; i++)
        {
            var cell = _cells.GetAt(i).Value;
            if (!view.Touches(new WorldBox(origin + cell.Centre, new Vector3(cell.Reach, Overhang, cell.Reach))))
                continue;
            foreach (ref readonly var thing in CollectionsMarshal.AsSpan(cell.Things))
            {
                var (species, pose) = (thing.Species, thing.Pose);
                pose.Translation += origin;
                if (Vector3.DistanceSquared(pose.Translation, eye) > range.Squared())
                {
                    if (species.Far is { } far)
                        painter.Paint(far, Material.Lit, pose, thing.Tint);
                    continue;
                }
                painter.Paint(species.Mesh, Material.Lit, pose, thing.Tint, castsShadow: species.Blob > 0);
                if (species.Blob > 0)
                    painter.Paint(BlobMesh, BlobPaint, Matrix4x4.CreateScale(species.Blob) * pose, blobColor);
            }
        }
    }

    private readonly record struct Thing(Species Species, Matrix4x4 Pose, Color Tint);

    private sealed class Cell(Vector3 centre)
    {
        public Vector3 Centre => centre;
        public List<Thing> Things { get; } = [];
        public float Reach { get; set; }
    }
}
