using System.Runtime.InteropServices;
using Korvath.Engine.Physics.Space;

namespace Korvath.Engine.Physics;

/// <summary>
/// One move of a hull, taken as a disc, among solid ones. It goes in strides shorter than the disc's radius, so no
/// speed carries it through a wall.
/// </summary>
internal sealed class Slide
{
    /// <summary>Whatever rises no higher than this above a hull's base is walked over, like the ground itself.</summary>
    private const float StepHeight = 0.1f;

    private const float LeastRadius = 0.05f;
    private const int MostStrides = 256;
    private const int PushRounds = 4;
    private const float Slack = 1e-3f;

    private readonly List<(Hull Hull, Footprint Footprint)> _nearby = [];
    private Hull _hull = null!;
    private LayerSet _layers;
    private Vector3 _offset;
    private Vector2 _start;
    private float _radius;
    private float _bottom;
    private float _top;

    /// <summary>All the ground that the move may reach.</summary>
    public Area Area { get; private set; }

    /// <summary>What the finished move ran into.</summary>
    public List<Hull> Touched { get; } = [];

    public void Begin(Hull hull, Vector3 offset)
    {
        ref readonly var volume = ref hull.Volume;
        (_hull, _offset, _layers) = (hull, offset, Collisions.MetBy(hull.Layer));
        (_start, _bottom, _top) = (volume.Centre.OnMap(), volume.Bottom, volume.Top);
        _radius = MathF.Max(volume.Footprint.InnerRadius, LeastRadius);
        Area = Area.Around(_start, offset.OnMap().Length() + 2 * _radius);
        _nearby.Clear();
        Touched.Clear();
    }

    public void Consider(Hull other)
    {
        if (other.IsTrigger || !_layers.Contains(other.Layer))
            return;

        ref readonly var volume = ref other.Volume;
        var isInReach = volume.Area.Overlaps(Area) && volume.Top > _bottom + StepHeight && volume.Bottom < _top;
        if (isInReach && !volume.IsEmpty && !other.Node.IsWithin(_hull.Node))
            _nearby.Add((other, volume.Footprint));
    }

    /// <summary>Lets go of the last move's hulls, which a slide that outlives a scene would otherwise keep.</summary>
    public void Forget()
    {
        _hull = null!;
        _nearby.Clear();
        Touched.Clear();
    }

    /// <summary>The part of the offset that could be made, bent along what was in the way.</summary>
    public Vector3 Finish()
    {
        if (_nearby.Count == 0)
            return _offset;

        var way = _offset.OnMap().NoLongerThan(MostStrides * _radius / 2);
        var strides = Math.Max(1, (int)MathF.Ceiling(way.Length() / (_radius / 2)));
        var position = _start;
        for (var i = 0; i < strides; i++)
        {
            var next = position + way / strides;
            if (!TryPushOut(ref next) && DepthAt(next) > DepthAt(position) + Slack)
                break;
            position = next;
        }

        return (position - _start).OnGround(_offset.Y);
    }

    /// <summary>False if the disc is wedged: in a gap too narrow for it, each side pushes it into the other.</summary>
    private bool TryPushOut(ref Vector2 position)
    {
        for (var round = 0; round < PushRounds; round++)
        {
            var isFree = true;
            foreach (ref var solid in CollectionsMarshal.AsSpan(_nearby))
            {
                var depth = _radius - solid.Footprint.DistanceTo(position, out var outward);
                if (depth <= 0)
                    continue;
                if (!Touched.Contains(solid.Hull))
                    Touched.Add(solid.Hull);
                if (solid.Hull.IsLoose)
                    continue;
                position += outward * depth;
                isFree &= depth < Slack;
            }

            if (isFree)
                return true;
        }

        return false;
    }

    private float DepthAt(Vector2 position)
    {
        var deepest = 0f;
        foreach (ref var solid in CollectionsMarshal.AsSpan(_nearby))
        {
            if (!solid.Hull.IsLoose)
                deepest = MathF.Max(deepest, _radius - solid.Footprint.DistanceTo(position, out _));
        }

        return deepest;
    }
}
