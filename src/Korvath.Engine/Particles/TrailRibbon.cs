namespace Korvath.Engine.Particles;

/// <summary>The ribbon that a moving object leaves behind it, from the object to the tail. It starts anew on activation.</summary>
public sealed class TrailRibbon : Ribbon
{
    /// <summary>A trail keeps this many stretches at any frame rate.</summary>
    private const int Stretches = 8;

    private const int Capacity = Stretches + 3;

    private readonly Vector3[] _points = new Vector3[Capacity];
    private readonly float[] _ages = new float[Capacity];
    private int _count;

    public TrailRibbon() => WidthAlong = Ramp.Shrink;

    /// <summary>How many seconds of the object's path it shows.</summary>
    public float Seconds { get; set; } = 0.2f;

    public override ReadOnlySpan<Vector3> Points => _points.AsSpan(0, _count);

    /// <summary>Forgets the path. The next begins where the object stands at the end of this frame.</summary>
    public void Clear() => _count = 0;

    internal void Step()
    {
        for (var i = 0; i < _count; i++)
            _ages[i] += Clock.Delta;

        // The head follows the object, and is left behind as a fixed point once its stretch is long enough.
        if (_count < 2 || _ages[1] - _ages[0] >= Seconds / Stretches)
        {
            _count = Math.Min(_count + 1, Capacity);
            Array.Copy(_points, 0, _points, 1, _count - 1);
            Array.Copy(_ages, 0, _ages, 1, _count - 1);
        }
        _points[0] = Node.Position;
        _ages[0] = 0;
        TrimTail();
    }

    private protected override void Enlist()
    {
        base.Enlist();
        Clear();
        Effects.Trails.Add(this);
    }

    private protected override void Delist()
    {
        base.Delist();
        Effects.Trails.Remove(this);
    }

    private void TrimTail()
    {
        while (_count > 1 && _ages[_count - 2] >= Seconds)
            _count--;

        var tail = _count - 1;
        if (tail == 0 || _ages[tail] <= Seconds)
            return;

        var expired = (_ages[tail] - Seconds) / (_ages[tail] - _ages[tail - 1]);
        _points[tail] = Vector3.Lerp(_points[tail], _points[tail - 1], expired);
        _ages[tail] = Seconds;
    }
}
