/*
 * Finds where a ray enters a volume by turning it into the volume's own axes, where a box is three
 * pairs of planes and a capsule a cylinder with a ball at each end. Turning keeps lengths, so
 * distances hold in the world too. A miss is infinite and so loses to a real hit in a minimum.
 */
namespace Korvath.Engine.Physics.Space;

internal readonly partial struct Volume
{
    private const float Miss = float.PositiveInfinity;

    /// <summary>How far a ray with a unit direction runs before it enters. Infinite if it misses or starts inside.</summary>
    public float DistanceAlong(Vector3 origin, Vector3 direction)
    {
        var start = ToLocal(origin - Centre);
        var way = ToLocal(direction);
        if (Vector3.DistanceSquared(start, Vector3.Clamp(start, -_half, _half)) <= _radius * _radius)
            return Miss;
        return IsBox ? EnterBox(start, way) : EnterCapsule(start, way);
    }

    private float EnterBox(Vector3 start, Vector3 way)
    {
        float enter = 0,
            leave = Miss;
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces never crosses them, and dividing would give NaN for a
            // start exactly on one.
            if (way[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > _half[axis])
                    return Miss;
                continue;
            }

            var first = (-_half[axis] - start[axis]) / way[axis];
            var second = (_half[axis] - start[axis]) / way[axis];
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }

        // A box behind the ray has a negative leave, while enter starts at 0, so it misses.
        return enter <= leave ? enter : Miss;
    }

    private float EnterCapsule(Vector3 start, Vector3 way)
    {
        // Without Y this is the endless cylinder round the spine, so a hit counts only between the
        // spine's ends.
        var side = EnterBall(start with { Y = 0 }, way with { Y = 0 });
        if (side != Miss && MathF.Abs(start.Y + way.Y * side) <= _half.Y)
            return side;
        return MathF.Min(EnterBall(start - _half, way), EnterBall(start + _half, way));
    }

    // Worked from the closest approach, which stays precise for a small head seen from far away.
    private float EnterBall(Vector3 start, Vector3 way)
    {
        var pace = way.LengthSquared();
        if (pace == 0)
            return Miss;

        var closest = -Vector3.Dot(start, way) / pace;
        var room = _radius * _radius - (start + way * closest).LengthSquared();
        if (room < 0)
            return Miss;

        // With start 5 away, way 0.5 towards the centre and radius 1, closest is 10 and room 1,
        // giving 10 - 2 = 8.
        var enter = closest - MathF.Sqrt(room / pace);
        return enter >= 0 ? enter : Miss;
    }
}
