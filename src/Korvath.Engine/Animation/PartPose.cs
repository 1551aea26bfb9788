using System.Runtime.CompilerServices;

namespace Korvath.Engine.Animation;

/// <summary>How far one part is from its rest pose. <see cref="Visible"/> is null where the clip does not say.</summary>
internal record struct PartPose(Vector3 Shift, Quaternion Turn, Vector3 Stretch, bool? Visible)
{
    public static readonly PartPose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One, null);

    /// <summary>The turn is left unnormalised, since the node that takes it sees to that.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PartPose Mix(in PartPose from, in PartPose to, float share)
    {
        var (start, end) = (from.Turn.AsVector4(), to.Turn.AsVector4());
        return new(
            from.Shift + (to.Shift - from.Shift) * share,
            (start + ((Vector4.Dot(start, end) < 0 ? -end : end) - start) * share).AsQuaternion(),
            from.Stretch + (to.Stretch - from.Stretch) * share,
            share < 0.5f ? from.Visible : to.Visible
        );
    }
}
