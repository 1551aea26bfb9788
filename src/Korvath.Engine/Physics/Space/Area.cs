namespace Korvath.Engine.Physics.Space;

/// <summary>An axis-aligned rectangle of ground. Its x and y are the world's x and z.</summary>
internal readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Around(Vector2 centre, float reach) => Around(centre, new Vector2(reach));

    public static Area Around(Vector2 centre, Vector2 reach) => new(centre - reach, centre + reach);

    public static Area Along(Vector2 from, Vector2 to, float reach) =>
        new(Vector2.MinNative(from, to) - new Vector2(reach), Vector2.MaxNative(from, to) + new Vector2(reach));

    public bool Overlaps(in Area other) =>
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y && Min.X <= other.Max.X && Max.X >= other.Min.X;
}
