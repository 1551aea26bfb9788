/*
 * Begins the step of each loose body, gathers the solid hulls on layers they meet, and then works
 * in two passes. The first treats overlapping loose bodies as discs, finds how far each must part
 * and cancels the speed at which they close in. The second adds that parting to the body's travel,
 * which Slide bends along the hulls that are not loose.
 */
using Korvath.Engine.Physics.Space;

namespace Korvath.Engine.Physics;

/// <summary>Takes the loose bodies through one physics step: they part from each other, then slide among the rest.</summary>
internal sealed class BodySolver
{
    /// <summary>The share of an overlap undone in one step. All of it at once would make a crowd tremble.</summary>
    private const float Parting = 0.6f;

    private readonly List<Body> _loose = [];
    private readonly List<Vector3> _partings = [];
    private readonly HullGrid _solids = new();
    private readonly Slide _slide = new();

    public void Step(List<Body> bodies, List<Hull> hulls, float seconds)
    {
        var layers = LayerSet.None;
        _loose.Clear();
        foreach (var body in bodies)
        {
            if (body.IsCarried)
                continue;
            body.BeginStep(seconds);
            _loose.Add(body);
            if (body.Hull is not null)
                layers = layers.With(Collisions.MetBy(body.Hull.Layer));
        }

        _solids.Fill(hulls, layers, withTriggers: false);
        _partings.Clear();
        // Partings are all found before any body moves, so both bodies of a pair are measured from
        // the same positions, and the velocities are exchanged before travel is worked out.
        foreach (var body in _loose)
            _partings.Add(body.Hull is null ? default : PartFromOthers(body, body.Hull));
        for (var i = 0; i < _loose.Count; i++)
            Move(_loose[i], _partings[i], seconds);
        _slide.Forget();
        _loose.Clear();
        _solids.Forget();
    }

    private Vector3 PartFromOthers(Body body, Hull hull)
    {
        ref readonly var volume = ref hull.Volume;
        var radius = volume.Footprint.InnerRadius;
        var parting = Vector3.Zero;
        foreach (var number in _solids.Find(volume.Area, Collisions.MetBy(hull.Layer)))
        {
            var neighbour = _solids[number];
            if (neighbour == hull || !neighbour.IsLoose || neighbour.Body is not { } other)
                continue;

            ref readonly var theirs = ref neighbour.Volume;
            var between = (volume.Centre - theirs.Centre).OnMap();
            var distance = between.Length();
            var overlap = radius + theirs.Footprint.InnerRadius - distance;
            if (overlap <= 0 || theirs.Bottom > volume.Top || theirs.Top < volume.Bottom)
                continue;

            var away = (distance > 0 ? between / distance : Compass.Spoke(hull.Serial)).OnGround();
            // The heavier body yields less: with masses 1 and 3 and an overlap of 0.2, this one
            // moves 0.2 * 0.75 * 0.6 = 0.09 and the other, on its own turn, 0.03.
            var share = other.Mass / (body.Mass + other.Mass);
            parting += away * (overlap * share * Parting);

            // Positive only while the two approach. The two changes below add up to the whole
            // closing speed, so the pair is not charged twice when the other's turn comes.
            var closing = MathF.Max(0, Vector3.Dot(other.Velocity - body.Velocity, away));
            body.Velocity += away * (closing * share);
            other.Velocity -= away * (closing * (1 - share));
        }

        return parting;
    }

    private void Move(Body body, Vector3 parting, float seconds)
    {
        var offset = body.Velocity * seconds + parting;
        if (body.Hull is not null)
        {
            _slide.Begin(body.Hull, offset);
            foreach (var number in _solids.Find(_slide.Area, Collisions.MetBy(body.Hull.Layer)))
            {
                // Slide would list a loose hull as touched without being bent by it.
                if (!_solids[number].IsLoose)
                    _slide.Consider(_solids[number]);
            }

            var made = _slide.Finish();
            if (_slide.Touched.Count > 0)
            {
                // Only speed against the push is lost: (3, 0, 4) with a push along (-1, 0, 0)
                // becomes (0, 0, 4).
                var away = (made - offset).Unit();
                body.Velocity -= away * MathF.Min(0, Vector3.Dot(body.Velocity, away));
            }

            offset = made;
        }

        body.Shift(offset, seconds);
    }
}
