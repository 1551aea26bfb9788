namespace Korvath.Combat.Units;

/// <summary>
/// Finds the living unit of a list that stands nearest to a point; of equally near ones, the first. Every unit asks
/// this of the whole other side every frame, so the places are copied once a frame and compared a vector at a time.
/// </summary>
public sealed class NearestSearch<T>
    where T : BasePlayer
{
    private const float Nowhere = float.PositiveInfinity;

    private T[] _units = [];
    private float[] _xs = [];
    private float[] _zs = [];
    private int _count;
    private long _frame = -1;

    public T? Find(IReadOnlyList<T> units, Vector3 point)
    {
        if (_frame != Clock.Frame || _count != units.Count)
            Copy(units);

        while (IndexNearest(point) is var index and >= 0)
        {
            if (_units[index] is { IsDestroyed: false, IsDead: false } unit)
                return unit;
            _xs[index] = Nowhere;
        }
        return null;
    }

    private void Copy(IReadOnlyList<T> units)
    {
        (_frame, _count) = (Clock.Frame, units.Count);
        if (_units.Length < _count)
        {
            var capacity = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(_count, Vector<float>.Count));
            (_units, _xs, _zs) = (new T[capacity], new float[capacity], new float[capacity]);
        }

        for (var i = 0; i < _count; i++)
        {
            // Each unit and its node lie apart in memory: both are asked for a few units before they are read.
            if (i + 8 < _count)
                Memory.Prefetch(units[i + 8]);
            if (i + 4 < _count)
                Memory.Prefetch(units[i + 4].Node);
            var position = (_units[i] = units[i]).Position;
            (_xs[i], _zs[i]) = (position.X, position.Z);
        }
        _xs.AsSpan(_count).Fill(Nowhere);
    }

    private int IndexNearest(Vector3 point)
    {
        var (x, z) = (new Vector<float>(point.X), new Vector<float>(point.Z));
        var least = new Vector<float>(Nowhere);
        var starts = Vector<int>.Zero;
        for (var start = 0; start < _count; start += Vector<float>.Count)
        {
            var (dx, dz) = (new Vector<float>(_xs, start) - x, new Vector<float>(_zs, start) - z);
            var distances = dx * dx + dz * dz;
            var isNearer = Vector.LessThan(distances, least);
            least = Vector.ConditionalSelect(isNearer, distances, least);
            starts = Vector.ConditionalSelect(isNearer, new Vector<int>(start), starts);
        }

        var (nearest, distance) = (-1, Nowhere);
        for (var lane = 0; lane < Vector<float>.Count; lane++)
        {
            var index = starts[lane] + lane;
            if (least[lane] < distance || (least[lane] == distance && index < nearest))
                (nearest, distance) = (index, least[lane]);
        }
        return nearest;
    }
}
