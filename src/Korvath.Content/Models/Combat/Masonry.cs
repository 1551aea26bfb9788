namespace Korvath.Content.Models.Combat;

/// <summary>A building that crumbles: what stands to the end, the blocks that hits knock off, and what is left.</summary>
/// <param name="Debris">The colours of the chips that fly.</param>
public sealed record Masonry(Mesh Core, IReadOnlyList<Masonry.Block> Blocks, Mesh Rubble, Color[] Debris)
{
    public sealed record Block(Mesh Mesh, Vector3 At, float Yaw = 0)
    {
        public Vector3 Scale { get; init; } = Vector3.One;
        public Color Tint { get; init; } = Color.White;
    }

    /// <summary>Copies of a piece strewn over a round patch of ground.</summary>
    internal static Shape Strew(Shape piece, int count, float radius, int seed) =>
        Shapes.Repeat(count, i =>
            piece
                .Turn(Jitter.Of(seed, i) * 25, Jitter.Of(seed + 1, i) * 90)
                .At(0, 0.1f, radius * MathF.Sqrt((i + 0.5f) / count))
                .Turn(yaw: i * 137)
        );
}
