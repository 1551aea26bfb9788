using Korvath.Engine.Physics.Space;

namespace Korvath.Engine.Navigation;

/// <summary>Steps all running walkers, and works out how they crowd each other.</summary>
internal sealed class Walkers
{
    private static readonly PerRun<Walkers> Instance = new(() => new Walkers());

    private readonly Roster<Walker> _running = new();
    private readonly List<Walker> _walkers = [];
    private readonly List<(Vector2 Centre, float Radius)> _discs = [];
    private readonly AreaGrid _grid = new();

    public static Walkers Current => Instance.Value;

    public void Add(Walker walker) => _running.Add(walker);

    public void Remove(Walker walker) => _running.Remove(walker);

    public void Step(float seconds)
    {
        if (seconds <= 0 || _running.Count == 0)
            return;

        var map = ObstacleMap.Current;
        map.Survey();
        _grid.Clear();
        _discs.Clear();
        _walkers.Clear();
        foreach (var walker in _running)
            _walkers.Add(walker);
        for (var i = 0; i < _walkers.Count; i++)
        {
            FetchAhead(i);
            var walker = _walkers[i];
            walker.NoticePlacement();
            _discs.Add((walker.Position, walker.Radius));
            _grid.Add(Area.Around(walker.Position, walker.Radius));
        }

        for (var i = 0; i < _walkers.Count; i++)
        {
            FetchAhead(i);
            _walkers[i].Step(CrowdingOf(i), map, seconds);
        }

        // A step without walkers never comes to clear the list, and the last scene's would stay in it.
        _walkers.Clear();
    }

    /// <summary>Asks memory for the walker a few places on, and for the node of the one before it.</summary>
    private void FetchAhead(int walker)
    {
        if (walker + 4 < _walkers.Count)
            Memory.Prefetch(_walkers[walker + 4]);
        if (walker + 2 < _walkers.Count)
            Memory.Prefetch(_walkers[walker + 2].Node);
    }

    private Vector2 CrowdingOf(int walker)
    {
        var (centre, radius) = _discs[walker];
        var crowding = Vector2.Zero;
        foreach (var neighbour in _grid.Find(Area.Around(centre, radius)))
        {
            var other = _discs[neighbour];
            var distance = Vector2.Distance(centre, other.Centre);
            var overlap = radius + other.Radius - distance;
            if (neighbour == walker || overlap <= 0)
                continue;

            // The smaller gives way to the larger.
            var away = distance > 0 ? (centre - other.Centre) / distance : Compass.Spoke(walker);
            crowding += away * (overlap * other.Radius / (radius + other.Radius));
        }

        return crowding;
    }
}
