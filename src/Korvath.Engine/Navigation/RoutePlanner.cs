using System.Runtime.InteropServices;
using Korvath.Engine.Physics.Space;

namespace Korvath.Engine.Navigation;

/// <summary>
/// Finds the shortest way from corner to corner round obstacles. It begins by knowing none and learns only those that
/// cross the way it has found so far, so a route costs what lies on it, whatever else the stage holds.
/// </summary>
internal sealed class RoutePlanner(ObstacleMap map)
{
    private const float CornerMargin = 0.05f;
    private const int MostObstacles = 48;
    private const int DiscCorners = 8;
    private const int ApproachHalvings = 12;
    private const int Start = 0;
    private const int Goal = 1;

    private static readonly PerRun<RoutePlanner> Instance = new(() => new RoutePlanner(ObstacleMap.Current));

    private readonly List<int> _known = [];
    private readonly List<Corner> _corners = [];
    private float _radius;

    public static RoutePlanner Current => Instance.Value;

    private Span<Corner> Corners => CollectionsMarshal.AsSpan(_corners);

    /// <summary>
    /// Fills in the points to pass, last one first. If the goal is shut off they lead as near to it as they can, and
    /// the answer is false.
    /// </summary>
    public bool Plan(Vector2 start, Vector2 goal, float radius, List<Vector2> points)
    {
        _radius = radius;
        _known.Clear();
        _corners.Clear();
        _corners.Add(new Corner { Point = start });
        _corners.Add(new Corner { Point = goal });

        bool isReached;
        do
        {
            points.Clear();
            isReached = Search();
            var last = isReached ? Goal : AddNearestApproach(points);
            for (var corner = last; corner != Start; corner = Corners[corner].Previous)
                points.Add(Corners[corner].Point);
        } while (_known.Count < MostObstacles && LearnBlockers(start, points));

        return isReached;
    }

    private bool Search()
    {
        var corners = Corners;
        foreach (ref var corner in corners)
        {
            corner.Cost = float.PositiveInfinity;
            corner.Estimate = Vector2.Distance(corner.Point, corners[Goal].Point);
            corner.IsSettled = false;
        }

        corners[Start].Cost = 0;
        var current = Start;
        while (current >= 0 && current != Goal)
            current = Settle(current, corners);
        return current == Goal;
    }

    /// <summary>Offers every other corner the way through this one, and returns the most promising, or -1.</summary>
    private int Settle(int current, Span<Corner> corners)
    {
        ref var from = ref corners[current];
        from.IsSettled = true;
        var (next, lowest) = (-1, float.PositiveInfinity);
        for (var i = 0; i < corners.Length; i++)
        {
            ref var to = ref corners[i];
            if (to.IsSettled)
                continue;
            var cost = from.Cost + Vector2.Distance(from.Point, to.Point);
            if (cost < to.Cost && SeemsClear(from.Point, to.Point))
                (to.Cost, to.Previous) = (cost, current);
            if (to.Cost + to.Estimate < lowest)
                (next, lowest) = (i, to.Cost + to.Estimate);
        }

        return next;
    }

    /// <summary>Adds the point nearest the goal on a line to it from a reached corner, and returns that corner.</summary>
    private int AddNearestApproach(List<Vector2> points)
    {
        var goal = Corners[Goal].Point;
        var (best, nearest, shortest) = (Start, default(Vector2), float.PositiveInfinity);
        for (var i = 0; i < _corners.Count; i++)
        {
            if (!Corners[i].IsSettled)
                continue;
            var point = Approach(Corners[i].Point, goal);
            if (Vector2.Distance(point, goal) < shortest - CornerMargin)
                (best, nearest, shortest) = (i, point, Vector2.Distance(point, goal));
        }

        points.Add(nearest);
        return best;
    }

    private Vector2 Approach(Vector2 from, Vector2 goal)
    {
        var (clear, blocked) = (from, goal);
        for (var i = 0; i < ApproachHalvings; i++)
        {
            var middle = (clear + blocked) / 2;
            (clear, blocked) = SeemsClear(from, middle) ? (middle, blocked) : (clear, middle);
        }

        return clear + (from - clear).NoLongerThan(CornerMargin);
    }

    private bool SeemsClear(Vector2 from, Vector2 to)
    {
        foreach (var obstacle in _known)
        {
            if (map[obstacle].Blocks(from, to, _radius - ObstacleMap.Tolerance))
                return false;
        }

        return true;
    }

    private bool LearnBlockers(Vector2 start, List<Vector2> points)
    {
        var knownBefore = _known.Count;
        for (var i = 0; i < points.Count; i++)
        {
            var from = i + 1 < points.Count ? points[i + 1] : start;
            var blocker = -1;
            while ((blocker = map.FindBlocker(from, points[i], _radius, blocker + 1)) >= 0)
            {
                if (!_known.Contains(blocker))
                    Learn(blocker);
            }
        }

        return _known.Count > knownBefore;
    }

    private void Learn(int obstacle)
    {
        _known.Add(obstacle);
        ref readonly var footprint = ref map[obstacle];

        // Two points a corner, on an octagon that just holds the rounded margin.
        var reach = (footprint.Radius + _radius + CornerMargin) / MathF.Cos(MathF.PI / DiscCorners);
        for (var i = 0; i < DiscCorners; i++)
        {
            var (sine, cosine) = MathF.SinCos((i + 0.5f) * MathF.Tau / DiscCorners);
            var outward = new Vector2(cosine, sine);
            var point = footprint.PointAt(Vector2.CopySign(footprint.Half, outward) + outward * reach);
            if (SeemsClear(point, point))
                _corners.Add(new Corner { Point = point });
        }
    }

    private struct Corner
    {
        public Vector2 Point;
        public float Cost;
        public float Estimate;
        public int Previous;
        public bool IsSettled;
    }
}
