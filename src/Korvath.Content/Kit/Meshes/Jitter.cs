namespace Korvath.Content.Kit.Meshes;

/// <summary>Irregularity that comes out the same every time, so that building a model draws on no dice.</summary>
public static class Jitter
{
    /// <summary>A number in [-1, 1] for each index of a seed.</summary>
    public static float Of(int seed, int index)
    {
        var bits = (uint)seed * 0x9E3779B1 + (uint)index * 0x85EBCA77 + 0x165667B1;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits ^ bits >> 16) / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>An offset that is the same for corners at the same place, which keeps a surface closed.</summary>
    public static Vector3 At(Vector3 point, int seed)
    {
        const float CellsPerUnit = 997;
        var cell = Vector3.Round(point * CellsPerUnit);
        var key = seed + (int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791;
        return new(Of(key, 0), Of(key, 1), Of(key, 2));
    }
}
