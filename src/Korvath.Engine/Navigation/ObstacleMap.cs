using System.Runtime.InteropServices;
using Korvath.Engine.Physics.Space;

namespace Korvath.Engine.Navigation;

/// <summary>The ground covered by the running obstacles, and what a walking disc needs to know of it.</summary>
internal sealed class ObstacleMap
{
    /// <summary>A line may cut this far into an obstacle's margin, so that one resting against it can set off.</summary>
    public const float Tolerance = 0.02f;

    private const float LookAround = 3;
    private const int PushRounds = 4;
    private const float SearchStep = 0.25f;

    private static readonly PerRun<ObstacleMap> Instance = new(() => new ObstacleMap());

    private readonly List<Obstacle> _obstacles = [];
    private readonly List<Footprint> _footprints = [];
    private readonly List<Area> _areas = [];
    private bool _isOutdated;

    public static ObstacleMap Current => Instance.Value;

    /// <summary>Changes whenever the covered ground does.</summary>
    public int Version { get; private set; }

    public ref readonly Footprint this[int index] => ref CollectionsMarshal.AsSpan(_footprints)[index];

    private ReadOnlySpan<Area> Areas => CollectionsMarshal.AsSpan(_areas);

    public void Add(Obstacle obstacle)
    {
        _obstacles.Add(obstacle);
        Outdate();
    }

    public void Remove(Obstacle obstacle)
    {
        _obstacles.Remove(obstacle);
        Outdate();
    }

    /// <summary>Takes note of obstacles that were moved or resized.</summary>
    public void Survey()
    {
        for (var i = 0; i < _obstacles.Count && !_isOutdated; i++)
        {
            if (_obstacles[i].Footprint != _footprints[i])
                Outdate();
        }

        Refresh();
    }

    public void Refresh()
    {
        if (!_isOutdated)
            return;

        _isOutdated = false;
        _footprints.Clear();
        _areas.Clear();
        foreach (var obstacle in _obstacles)
        {
            _footprints.Add(obstacle.Footprint);
            _areas.Add(_footprints[^1].Area);
        }
    }

    public bool IsClear(Vector2 from, Vector2 to, float radius) => FindBlocker(from, to, radius) < 0;

    /// <summary>The first obstacle numbered <paramref name="first"/> or higher that is in the way, or -1.</summary>
    public int FindBlocker(Vector2 from, Vector2 to, float radius, int first = 0)
    {
        var swept = Area.Along(from, to, radius);
        var areas = Areas;
        for (var i = first; i < areas.Length; i++)
        {
            if (areas[i].Overlaps(swept) && this[i].Blocks(from, to, radius - Tolerance))
                return i;
        }

        return -1;
    }

    /// <summary>How far a disc is sure to be able to move in any direction. Negative while it overlaps something.</summary>
    public float RoomAt(Vector2 point, float radius, out Vector2 outward)
    {
        var room = LookAround;
        outward = default;
        var around = Area.Around(point, radius + LookAround);
        var areas = Areas;
        for (var i = 0; i < areas.Length; i++)
        {
            if (!areas[i].Overlaps(around))
                continue;
            var distance = this[i].DistanceTo(point, out var away) - radius;
            if (distance < room)
                (room, outward) = (distance, away);
        }

        return room;
    }

    /// <summary>Pushes a disc out of whatever it overlaps. False if it is wedged between obstacles.</summary>
    public bool TryFree(ref Vector2 point, float radius, out float room)
    {
        room = RoomAt(point, radius, out var outward);
        for (var round = 0; round < PushRounds && room < -Tolerance / 2; round++)
        {
            point -= outward * room;
            room = RoomAt(point, radius, out outward);
        }

        return room >= -Tolerance / 2;
    }

    /// <summary>The nearest place with room for a disc; of several as near, the one that faces a walker.</summary>
    public Vector2 NearestFree(Vector2 point, float radius, Vector2 walker)
    {
        if (IsClear(point, point, radius))
            return point;

        // Where obstacles overlap, one pushes into the next: back off toward the walker until there is a way out.
        var probe = point + (walker - point).NoLongerThan(Tolerance);
        while (true)
        {
            var free = probe;
            if (TryFree(ref free, radius, out _) || Vector2.Distance(probe, walker) < SearchStep)
                return free;
            probe += (walker - probe).NoLongerThan(SearchStep);
        }
    }

    private void Outdate()
    {
        _isOutdated = true;
        Version++;
    }
}
