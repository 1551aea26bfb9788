/*
 * Lays tolls over a grid when built, then answers Heading for as long as its owner walks to the
 * same goal. The straight line is tried first; only when it is blocked does Flood work out, once,
 * the cheapest way from every cell, and later calls reuse it. Tolls and goal are fixed at
 * construction, so obstacles that move or vanish later go unnoticed until a new instance is made.
 * Points are on the map, where Y holds the world's Z.
 */
namespace Korvath.Playtest.Pilot;

/// <summary>Finds the way to one point, round whatever is solid and wide of the mines, on a grid laid over the stage.</summary>
internal sealed class Wayfinder
{
    private const float Cell = 0.5f;
    private const float HalfWidth = 14;
    private const float Detour = 14;
    private const float MineBerth = 1.9f;
    /// <summary>
    /// Tolls are added to a step's cost of 1 or so, and do not forbid it. A way through a wall or a
    /// mine is still found if there is no other, or if the detour costs more.
    /// </summary>
    private const float SolidCost = 200;
    private const float MineCost = 25;
    private const int LookAhead = 12;

    private readonly Vector2 _corner;
    private readonly Vector2 _goal;
    private readonly int _columns;
    private readonly int _rows;
    private readonly float[] _tolls;
    private int[]? _next;

    public Wayfinder(Node stage, Vector3 start, Vector3 goal, float bodyRadius = 0.7f)
    {
        _goal = goal.OnMap();
        _corner = new Vector2(stage.Position.X - HalfWidth, Math.Min(start.Z, goal.Z) - Detour);
        _columns = (int)(2 * HalfWidth / Cell);
        // Start and goal 10 apart give (10 + 28) / 0.5 = 76 rows, beside 56 columns.
        _rows = (int)((Math.Abs(start.Z - goal.Z) + 2 * Detour) / Cell);
        _tolls = new float[_columns * _rows];
        foreach (var hull in World.All<Hull>())
        {
            if (hull is { IsRunning: true, IsTrigger: false } && hull.Node.Layer == GameLayers.Solid)
                Mark(hull, bodyRadius, SolidCost);
        }
        foreach (var mine in stage.AllBelow<EnemyMine>())
            Mark(mine.Node.Position, MineBerth, MineCost, point =>
                Vector3.Distance(point, mine.Node.Position) < MineBerth
            );
    }

    /// <summary>The direction to take from a position, of length 1.</summary>
    public Vector2 Heading(Vector3 position)
    {
        var here = position.OnMap();
        if (IsClear(here, _goal))
            return (_goal - here).Unit();

        _next ??= Flood();
        // Follows the chain up to 12 cells further while the straight line to the next one stays
        // clear, which cuts the corners of the grid. The first cell is taken unchecked, so that he
        // can also leave a cell that has a toll.
        var cell = _next[IndexOf(here)];
        for (var i = 0; i < LookAhead && IsClear(here, CentreOf(_next[cell])); i++)
            cell = _next[cell];
        // The goal's cell points to itself. There he heads for the exact goal, not the middle of
        // the cell.
        return ((_next[cell] == cell ? _goal : CentreOf(cell)) - here).Unit();
    }

    private void Mark(Hull hull, float berth, float toll)
    {
        var (node, scale) = (hull.Node, Vector3.Abs(hull.Node.WorldScale));
        // A box keeps its half size and grows by the berth; balls and capsules become a point with
        // a radius. Other hulls get radius 0, which covers no cell.
        var (half, radius) = hull switch
        {
            BoxHull box => (box.Size / 2 * scale, berth),
            SphereHull ball => (Vector3.Zero, ball.Radius * scale.X + berth),
            CapsuleHull capsule => (Vector3.Zero, capsule.Radius * scale.X + berth),
            _ => default,
        };
        // Turning the offset back by the node's rotation lets a turned box be tested along its own
        // axes.
        var (centre, unturn) = (node.ToWorld(hull.Centre).Flat(), Quaternion.Conjugate(node.Rotation));
        Mark(centre, half.Flat().Length() + radius, toll, point =>
            Vector3.Max(Vector3.Abs(unturn.Turn(point - centre)) - half, Vector3.Zero).Length() < radius
        );
    }

    private void Mark(Vector3 centre, float reach, float toll, Func<Vector3, bool> covers)
    {
        // IndexOf clamps, so a hull beyond the grid yields border cells; the covers test then
        // turns them down.
        var (first, last) = (
            IndexOf(centre.OnMap() - new Vector2(reach)),
            IndexOf(centre.OnMap() + new Vector2(reach))
        );
        for (var row = first / _columns; row <= last / _columns; row++)
        for (var column = first % _columns; column <= last % _columns; column++)
        {
            var cell = row * _columns + column;
            // The higher toll wins whatever the order of marking: a mine inside a solid leaves
            // 200.
            if (_tolls[cell] < toll && covers(CentreOf(cell).OnGround()))
                _tolls[cell] = toll;
        }
    }

    /// <summary>For each cell, its neighbour on the cheapest way to the goal.</summary>
    private int[] Flood()
    {
        // Spreads from the goal outward, so each cell's entry is the neighbour from which it was
        // reached most cheaply. The grid is connected and no toll is infinite, so every cell gets
        // an entry.
        var (next, costs) = (new int[_tolls.Length], new float[_tolls.Length]);
        Array.Fill(costs, float.MaxValue);
        var goal = IndexOf(_goal);
        (next[goal], costs[goal]) = (goal, 0);
        var open = new PriorityQueue<int, float>([(goal, 0)]);
        while (open.TryDequeue(out var cell, out var cost))
        {
            // A cell is queued again when a cheaper way turns up, and its older, dearer entries
            // are skipped here.
            if (cost > costs[cell])
                continue;
            var (row, column) = Math.DivRem(cell, _columns);
            for (var z = Math.Max(0, row - 1); z <= Math.Min(_rows - 1, row + 1); z++)
            for (var x = Math.Max(0, column - 1); x <= Math.Min(_columns - 1, column + 1); x++)
            {
                var neighbour = z * _columns + x;
                var total = cost + (x != column && z != row ? MathF.Sqrt(2) : 1) + _tolls[neighbour];
                if (total >= costs[neighbour])
                    continue;
                (costs[neighbour], next[neighbour]) = (total, cell);
                open.Enqueue(neighbour, total);
            }
        }
        return next;
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        // Samples about every quarter unit, leaving out both ends: a distance of 2 gives 8 steps
        // and 7 samples. Below half a unit nothing is sampled and the line counts as clear.
        var steps = (int)(Vector2.Distance(from, to) / (Cell / 2));
        for (var i = 1; i < steps; i++)
        {
            if (_tolls[IndexOf(Vector2.Lerp(from, to, (float)i / steps))] > 0)
                return false;
        }
        return true;
    }

    private int IndexOf(Vector2 point)
    {
        var cell = (point - _corner) / Cell;
        // Points outside the grid fall to the nearest border cell, so the index is valid for the
        // arrays even if the hero strays.
        return Math.Clamp((int)cell.Y, 0, _rows - 1) * _columns + Math.Clamp((int)cell.X, 0, _columns - 1);
    }

    /// <summary>
    /// The inverse of IndexOf up to half a cell: the remainder is the column, the whole quotient
    /// the row.
    /// </summary>
    private Vector2 CentreOf(int cell) => _corner + new Vector2(cell % _columns + 0.5f, cell / _columns + 0.5f) * Cell;
}
