/*
 * Decides whether two volumes meet, comparing heights first and then choosing a test by shape. Two
 * boxes are searched for an axis that separates them; a pair with a capsule compares the gap
 * between spines, or box and spine, with the summed radii. Exact contact counts as overlap in each
 * comparison.
 */
namespace Korvath.Engine.Physics.Space;

internal readonly partial struct Volume
{
    private const int SpineHalvings = 12;
    private const float Parallel = 1e-6f;

    public bool Overlaps(in Volume other)
    {
        if (Bottom > other.Top || Top < other.Bottom)
            return false;
        if (IsBox && other.IsBox)
            return BoxesOverlap(other);

        var reach = _radius + other._radius;
        // A box has to be the one measured from, since the argument is reduced to its spine.
        var gap = IsBox ? SquaredGapToSpineOf(other) : other.SquaredGapToSpineOf(this);
        return gap <= reach * reach;
    }

    /// <summary>
    /// From this box or spine to a capsule's spine. The gap has a single low point along the spine, so its slope says
    /// which half to keep.
    /// </summary>
    private float SquaredGapToSpineOf(in Volume capsule)
    {
        var point = ToLocal(capsule.Centre - Centre);
        var stride = ToLocal(capsule.Spine);
        var gap = point - Vector3.Clamp(point, -_half, _half);
        for (var i = 0; i < SpineHalvings; i++)
        {
            var slope = Vector3.Dot(gap, stride);
            if (slope == 0)
                break;
            // Strides of 1/2, 1/4 and so on end within 1/4096 of the half spine from the low
            // point.
            stride /= 2;
            point += slope > 0 ? -stride : stride;
            gap = point - Vector3.Clamp(point, -_half, _half);
        }

        return gap.LengthSquared();
    }

    private bool BoxesOverlap(in Volume other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (IsApartAlong(Axis(i), other) || IsApartAlong(other.Axis(i), other))
                return false;
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(Axis(i), other.Axis(j));
                // Nearly parallel edges give a cross product too short to trust; the face axes
                // cover that case.
                if (axis.LengthSquared() > Parallel && IsApartAlong(axis, other))
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The axis need not have unit length, as both sides scale with it.
    /// </summary>
    private bool IsApartAlong(Vector3 axis, in Volume other) =>
        MathF.Abs(Vector3.Dot(other.Centre - Centre, axis)) > ReachAlong(axis) + other.ReachAlong(axis);
}
