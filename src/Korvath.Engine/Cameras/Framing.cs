namespace Korvath.Engine.Cameras;

/// <summary>What a camera shows: from where, which way and how wide.</summary>
internal readonly record struct Framing(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    // Mixing angles rather than quaternions keeps the horizon level between views that differ in pitch and yaw.
    public static Framing Blend(Framing from, Framing to, float share)
    {
        var start = from.Rotation.ToEuler();
        var turn = to.Rotation.ToEuler() - start;
        var shortWay = new Vector3(Maths.Signed(turn.X), Maths.Signed(turn.Y), Maths.Signed(turn.Z));
        return new(
            Vector3.Lerp(from.Position, to.Position, share),
            Rotations.Euler(start + shortWay * share),
            float.Lerp(from.FieldOfView, to.FieldOfView, share)
        );
    }
}
