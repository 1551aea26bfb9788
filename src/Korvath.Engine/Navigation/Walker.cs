using Korvath.Engine.Physics.Space;

namespace Korvath.Engine.Navigation;

/// <summary>
/// Walks its node to a destination, round obstacles and apart from other walkers. The node may be placed directly at
/// any time. A walker that is not running has no destination, takes none and is in nobody's way.
/// </summary>
public sealed partial class Walker : Component
{
    private readonly Route _route = new();
    private Vector3 _destination;

    public float Speed { get; set; } = 4;

    public float Acceleration { get; set; } = 40;

    /// <summary>Degrees a second at which the node turns to face its way. Zero leaves the rotation alone.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float Radius { get; set; } = 0.35f;

    /// <summary>It halts as soon as no more than this remains.</summary>
    public float StopsWithin
    {
        get;
        set
        {
            _hasArrived &= value >= field;
            field = value;
        }
    }

    /// <summary>A halted walker keeps its destination and stands firm until this is cleared.</summary>
    public bool IsHalted { get; set; }

    public bool HasDestination => _route.Exists;

    /// <summary>The point last asked for, even if it is blocked; without one, where the walker stands.</summary>
    public Vector3 Destination => HasDestination ? _destination : Node.Position;

    /// <summary>How it really moved in the last frame, jostling included.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Where its route takes it in this frame; where it stands if it is not under way.</summary>
    public Vector3 NextStep => Node.Position + (IsUnderWay ? _heading * _pace * Clock.Delta : default).OnGround();

    /// <summary>Obstacles have changed since the route was planned. The next frame mends it.</summary>
    public bool IsRouteStale => _route.IsStale;

    /// <summary>The length of the route still to walk, right from the moment a destination is set.</summary>
    public float WayLeft
    {
        get
        {
            var position = Node.Position.OnMap();
            if (IsRouteStale)
                Replan(position);
            return _route.LengthFrom(position);
        }
    }

    /// <summary>Sets off for a point, or for the nearest free one if it is blocked. Cheap enough for every frame.</summary>
    public void WalkTo(Vector3 destination)
    {
        if (!IsRunning)
            return;

        NoticePlacement();
        _destination = destination;
        _hasArrived = false;
        _route.Aim(Position, destination.OnMap(), Radius);
    }

    public void ClearDestination()
    {
        _route.Clear();
        _hasArrived = false;
        _pace = 0;
    }

    private protected override void Enlist()
    {
        Position = Node.Position.OnMap();
        Walkers.Current.Add(this);
    }

    private protected override void Delist()
    {
        Walkers.Current.Remove(this);
        ClearDestination();
        Velocity = default;
    }

    private void Replan(Vector2 position)
    {
        _route.Plan(position, _destination.OnMap(), Radius);
        _secondsHindered = 0;
        _hasArrived &= _route.LengthFrom(position) <= StopsWithin + FinalApproach;
    }
}
