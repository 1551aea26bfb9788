using Korvath.Engine.Physics.Space;

namespace Korvath.Engine.Navigation;

/// <summary>The way one walker has still to go. It is planned again only when the old way no longer serves.</summary>
internal sealed class Route
{
    /// <summary>A chased target may drift this far before a detour to it is planned afresh.</summary>
    private const float GoalDrift = 1;

    private const float CornerReach = 0.03f;

    // Last point first, so that passing a corner removes from the end.
    private readonly List<Vector2> _points = new(8);
    private Vector2 _plannedGoal;
    private int _plannedVersion;
    private bool _isShutOff;

    public bool Exists => _points.Count > 0;

    public bool IsStale => Exists && _plannedVersion != ObstacleMap.Current.Version;

    public Vector2 Next => _points[^1];

    public void Clear() => _points.Clear();

    /// <summary>Heads for a goal, keeping the corners of the present detour if they still lead there.</summary>
    public void Aim(Vector2 position, Vector2 goal, float radius)
    {
        var map = ObstacleMap.Current;
        if (Exists && !IsStale && Vector2.DistanceSquared(goal, _plannedGoal) < GoalDrift * GoalDrift)
        {
            if (_isShutOff && !map.IsClear(position, goal, radius))
                return;
            if (map.IsClear(_points.Count > 1 ? _points[1] : position, goal, radius))
            {
                _points[0] = goal;
                return;
            }
        }

        Plan(position, goal, radius);
    }

    public void Plan(Vector2 position, Vector2 goal, float radius)
    {
        var map = ObstacleMap.Current;
        map.Refresh();
        (_plannedGoal, _plannedVersion, _isShutOff) = (goal, map.Version, false);
        _points.Clear();
        if (map.IsClear(position, goal, radius))
        {
            _points.Add(goal);
            return;
        }

        var start = map.NearestFree(position, radius, goal);
        _isShutOff = !RoutePlanner.Current.Plan(start, map.NearestFree(goal, radius, start), radius, _points);
    }

    public float LengthFrom(Vector2 position)
    {
        var length = 0f;
        for (var i = _points.Count - 1; i >= 0; i--)
        {
            length += Vector2.Distance(position, _points[i]);
            position = _points[i];
        }

        return length;
    }

    /// <summary>Drops a corner once the point after it is in plain sight, so a crowd need not queue for it.</summary>
    public void CutCorner(Vector2 position, float radius)
    {
        if (_points.Count > 1 && ObstacleMap.Current.IsClear(position, _points[^2], radius))
            _points.RemoveAt(_points.Count - 1);
    }

    /// <summary>The point a given distance further along. The corners passed on the way are dropped.</summary>
    public Vector2 Advance(Vector2 position, float distance)
    {
        while (_points.Count > 1 && Vector2.Distance(position, Next) <= distance + CornerReach)
        {
            distance = MathF.Max(0, distance - Vector2.Distance(position, Next));
            position = Next;
            _points.RemoveAt(_points.Count - 1);
        }

        return position + (Next - position).NoLongerThan(distance);
    }
}
