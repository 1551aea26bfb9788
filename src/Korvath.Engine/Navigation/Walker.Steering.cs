using Korvath.Engine.Physics.Space;

namespace Korvath.Engine.Navigation;

public sealed partial class Walker
{
    /// <summary>Over this last stretch a walker gives way less and less, which is how it reaches a crowded point.</summary>
    private const float FinalApproach = 1;

    /// <summary>Jostling never outweighs walking, so a walker always gains ground.</summary>
    private const float JostleShare = 0.95f;

    /// <summary>The share of an overlap that is undone in a second, were it to go on at its first rate.</summary>
    private const float PartingRate = 15;

    private const float MostPartingPerFrame = 0.5f;
    private const float IdleJostleSpeed = 3.5f;

    /// <summary>After arriving it stands firm this long, then yields to others and drifts back when it can.</summary>
    private const float HoldSeconds = 0.25f;

    /// <summary>Sliding along an obstacle mostly frees a walker. Planning anew at once would make it dither at a gap.</summary>
    private const float PatienceSeconds = 0.4f;

    private const float ReturnRate = 2;
    private const float EscapeSpeed = 8;
    private const float PlacementDistance = 0.5f;
    private const float Slack = 1e-3f;

    private Vector2 _heading;
    private float _pace;
    private bool _hasArrived;
    private float _secondsSinceArrival;
    private float _secondsHindered;

    // Within _room of _roomCentre there is no obstacle, so none need be looked for.
    private Vector2 _roomCentre;
    private float _room;
    private (int Version, float Radius) _roomFor;

    /// <summary>Where it stood when last looked at.</summary>
    internal Vector2 Position { get; private set; }

    private bool IsUnderWay => HasDestination && !_hasArrived && !IsHalted;

    /// <summary>Takes over a position that something else gave the node.</summary>
    internal void NoticePlacement()
    {
        var position = Node.Position.OnMap();
        var isPlaced = Vector2.DistanceSquared(position, Position) > PlacementDistance * PlacementDistance;
        Position = position;
        if (isPlaced && _hasArrived)
            ClearDestination();
        else if (isPlaced && HasDestination)
            Replan(position);
    }

    /// <summary>Moves for one frame. <paramref name="crowding"/> is the move that would clear it of its neighbours.</summary>
    internal void Step(Vector2 crowding, ObstacleMap map, float seconds)
    {
        if (IsRouteStale)
            Replan(Position);
        if (IsHalted)
        {
            (Velocity, _pace) = (default, 0);
            return;
        }

        var jostle = crowding * MathF.Min(PartingRate * seconds, MostPartingPerFrame);
        var wanted = IsUnderWay ? Walk(jostle, seconds) : Stand(jostle, seconds);
        var next = KeepOffObstacles(wanted, map, seconds);
        Velocity = ((next - Position) / seconds).OnGround();
        if (next != Position)
            Node.Position = next.OnGround(Node.Position.Y);
        Position = next;
    }

    private Vector2 Walk(Vector2 jostle, float seconds)
    {
        _route.CutCorner(Position, Radius);
        var remaining = _route.LengthFrom(Position) - StopsWithin;
        _pace = MathF.Min(Speed, _pace + Acceleration * seconds);
        var stride = _pace * seconds;
        if (remaining <= stride)
        {
            (_hasArrived, _secondsSinceArrival, _pace) = (true, 0, 0);
            return remaining > 0 ? _route.Advance(Position, remaining + Slack) : Position;
        }

        var next = _route.Advance(Position, stride);
        if (next != Position)
            Face(Vector2.Normalize(next - Position), seconds);

        // Being held back turns into a sidestep, or two walkers who meet head on would only push.
        var against = -Vector2.Dot(jostle, _heading);
        var right = _heading.Rightward();
        if (against > 0)
            jostle += right * (Vector2.Dot(jostle, right) < -Slack * against ? -against : against);
        return next + jostle.NoLongerThan(stride * JostleShare * MathF.Min(1, remaining / FinalApproach));
    }

    private Vector2 Stand(Vector2 jostle, float seconds)
    {
        if (_hasArrived)
        {
            _secondsSinceArrival += seconds;
            if (_secondsSinceArrival < HoldSeconds)
                return Position;

            var displaced = _route.LengthFrom(Position) - StopsWithin;
            if (displaced > Slack)
                jostle += _route.Advance(Position, MathF.Min(displaced, Radius) * ReturnRate * seconds) - Position;
        }

        return Position + jostle.NoLongerThan(IdleJostleSpeed * seconds);
    }

    private void Face(Vector2 heading, float seconds)
    {
        _heading = heading;
        var forward = Node.Forward.OnMap();
        var angle = MathF.Atan2(Vector2.Dot(heading, forward.Rightward()), Vector2.Dot(heading, forward));
        var limit = float.DegreesToRadians(TurnSpeed) * seconds;
        if (limit == 0 || MathF.Abs(angle) < Slack)
            return;

        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Math.Clamp(angle, -limit, limit));
        Node.Rotation = Quaternion.Normalize(turn * Node.Rotation);
    }

    private Vector2 KeepOffObstacles(Vector2 wanted, ObstacleMap map, float seconds)
    {
        if (_roomFor == (map.Version, Radius) && Vector2.Distance(wanted, _roomCentre) <= _room)
            return wanted;

        var free = wanted;
        if (!map.TryFree(ref free, Radius, out var room))
            free = map.IsClear(Position, Position, Radius)
                ? Position
                : map.NearestFree(wanted, Radius, Destination.OnMap());
        (_roomCentre, _room, _roomFor) = (free, MathF.Max(0, room), (map.Version, Radius));
        if (free == wanted)
            return wanted;

        // The crowd may have pressed it round to the wrong side of what it has just touched.
        if (IsUnderWay && !map.IsClear(free, _route.Next, Radius))
            _secondsHindered += seconds;
        if (_secondsHindered > PatienceSeconds)
            Replan(free);

        // One caught inside a new obstacle steps out of it rather than jumping.
        return Position + (free - Position).NoLongerThan((EscapeSpeed + Speed) * seconds);
    }
}
