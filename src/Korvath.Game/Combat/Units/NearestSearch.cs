using System.Runtime.InteropServices;

namespace Korvath.Combat.Units;

/// <summary>
/// Finds the living unit of a list that stands nearest to a point; of equally near ones, the first. Every unit asks
/// this of the whole other side every frame, so the places are copied once a frame into bands across the field, and
/// a search compares the bands outward from its own, a vector at a time, until no band left can hold a nearer unit:
/// a fight far down the field costs nothing to a search here.
/// </summary>
public sealed class NearestSearch<T>
    where T : BasePlayer
{
    private const float Nowhere = float.PositiveInfinity;

    /// <summary>About this many places share a band; the bands then span the places' depth evenly.</summary>
    private const int PlacesInABand = 16;

    /// <summary>Keeps a place that rounding has put in the band beside its own from being passed over.</summary>
    private const float Slack = 1e-3f;

    private static readonly int Lanes = Vector<float>.Count;

    private T[] _units = [];
    private Vector2[] _copied = [];
    private int _count;
    private long _frame = -1;

    // The places in order of band, each with its number in the list, and the first place of each band.
    private float[] _xs = [];
    private float[] _zs = [];
    private int[] _numbers = [];
    private int[] _placeOf = [];
    private int[] _bandStarts = [];
    private int _bands;
    private float _firstZ;
    private float _bandDepth;

    public T? Find(IReadOnlyList<T> units, Vector3 point)
    {
        if (_frame != Clock.Frame || _count != units.Count)
            Copy(units);

        while (IndexNearest(point) is var index and >= 0)
        {
            if (_units[index] is { IsDestroyed: false, IsDead: false } unit)
                return unit;
            _xs[_placeOf[index]] = Nowhere;
        }
        return null;
    }

    private void Copy(IReadOnlyList<T> units)
    {
        (_frame, _count) = (Clock.Frame, units.Count);
        if (_units.Length < _count)
        {
            var capacity = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(_count, Lanes));
            (_units, _copied, _placeOf) = (new T[capacity], new Vector2[capacity], new int[capacity]);

            // A vector read that starts at the last place runs on into the padding.
            (_xs, _zs, _numbers) = (
                new float[capacity + Lanes],
                new float[capacity + Lanes],
                new int[capacity + Lanes]
            );
            _bandStarts = new int[capacity / PlacesInABand + 2];
        }

        if (units is List<T> list)
            CollectionsMarshal.AsSpan(list).CopyTo(_units);
        else
        {
            for (var i = 0; i < _count; i++)
                _units[i] = units[i];
        }

        var (least, most) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < _count; i++)
        {
            // Each unit and its node lie apart in memory: both are asked for a few units before they are read.
            if (i + 8 < _count)
                Memory.Prefetch(_units[i + 8]);
            if (i + 4 < _count)
                Memory.Prefetch(_units[i + 4].Node);
            var position = _units[i].Position;
            _copied[i] = new(position.X, position.Z);
            (least, most) = (MathF.Min(least, position.Z), MathF.Max(most, position.Z));
        }

        _bands = _count == 0 ? 0 : Math.Max(1, _count / PlacesInABand);
        _firstZ = float.IsFinite(least) ? least : 0;
        _bandDepth = float.IsFinite(most - least) && most > least ? (most - least) / _bands : 1;
        if (_count > 0)
            Sort();
    }

    /// <summary>Lays the places out band by band, in the order of the list within a band.</summary>
    private void Sort()
    {
        var starts = _bandStarts.AsSpan(0, _bands + 1);
        starts.Clear();
        for (var i = 0; i < _count; i++)
            starts[BandOf(_copied[i].Y) + 1]++;
        for (var band = 0; band < _bands; band++)
            starts[band + 1] += starts[band];

        // Each band's start moves on as it is filled, to where the next band starts; they are then set back.
        for (var i = 0; i < _count; i++)
        {
            var place = _placeOf[i] = starts[BandOf(_copied[i].Y)]++;
            (_xs[place], _zs[place], _numbers[place]) = (_copied[i].X, _copied[i].Y, i);
        }
        for (var band = _bands; band > 0; band--)
            starts[band] = starts[band - 1];
        starts[0] = 0;
        _xs.AsSpan(_count).Fill(Nowhere);
        _zs.AsSpan(_count).Fill(Nowhere);
        _numbers.AsSpan(_count).Fill(int.MaxValue);
    }

    private int BandOf(float z)
    {
        var band = (z - _firstZ) / _bandDepth;
        return band >= 0 ? (int)MathF.Min(band, _bands - 1) : 0;
    }

    private int IndexNearest(Vector3 point)
    {
        if (_bands == 0)
            return -1;
        var (x, z) = (new Vector<float>(point.X), new Vector<float>(point.Z));
        var least = new Vector<float>(Nowhere);
        var numbers = new Vector<int>(int.MaxValue);
        var own = BandOf(point.Z);
        var (below, above) = (own - 1, own + 1);
        Compare(own, x, z, ref least, ref numbers);
        while (below >= 0 || above < _bands)
        {
            // How far the point lies from the nearest band not yet looked at: nothing there can be nearer than that.
            var belowGap = below >= 0 ? point.Z - (_firstZ + (below + 1) * _bandDepth) : Nowhere;
            var aboveGap = above < _bands ? _firstZ + above * _bandDepth - point.Z : Nowhere;
            var gap = MathF.Min(belowGap, aboveGap) - Slack;
            if (gap > 0 && Vector.LessThanAny(least, new Vector<float>(gap * gap)))
                break;
            Compare(belowGap <= aboveGap ? below-- : above++, x, z, ref least, ref numbers);
        }

        var (nearest, distance) = (-1, Nowhere);
        for (var lane = 0; lane < Lanes; lane++)
        {
            if (least[lane] < distance || (least[lane] == distance && numbers[lane] < nearest))
                (nearest, distance) = (numbers[lane], least[lane]);
        }
        return nearest;
    }

    /// <summary>Keeps, lane by lane, the nearest place of a band and its number, the first of equally near ones.</summary>
    private void Compare(int band, Vector<float> x, Vector<float> z, ref Vector<float> least, ref Vector<int> numbers)
    {
        var (nearest, whose) = (least, numbers);
        var end = _bandStarts[band + 1];
        for (var start = _bandStarts[band]; start < end; start += Lanes)
        {
            var (dx, dz) = (new Vector<float>(_xs, start) - x, new Vector<float>(_zs, start) - z);
            var distances = dx * dx + dz * dz;
            var those = new Vector<int>(_numbers, start);
            var isNearer =
                Vector.LessThan(distances, nearest)
                | (Vector.Equals(distances, nearest) & Vector.LessThan(those, whose));
            nearest = Vector.ConditionalSelect(isNearer, distances, nearest);
            whose = Vector.ConditionalSelect(isNearer, those, whose);
        }
        (least, numbers) = (nearest, whose);
    }
}
