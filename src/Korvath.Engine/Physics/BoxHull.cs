/*
 * Supplies Hull with a box volume from Size and the node's scale, measured again after Size or the
 * pose changes.
 */
using Korvath.Engine.Physics.Space;

namespace Korvath.Engine.Physics;

/// <summary>A box that turns with its node.</summary>
public sealed class BoxHull : Hull
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Volume Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Volume.Box(centre, rotation, Size * scale);
}
