/*
 * Shake starts a hop and a chain of random tilts together, both ending at the local origin without
 * rotation, so the model must rest in that pose.
 */
namespace Korvath.Ui.Fx;

/// <summary>Jolts a model as if something had gone off beside it.</summary>
public sealed class BombShaking : Component
{
    private const float HopHeight = 0.1f;
    private const int Tilts = 3;
    private const float TiltTime = 0.05f;
    private const float MostTilt = 10;

    public void Shake()
    {
        // Lasts as long as the three tilts and the turn back: (3 + 1) * 0.05 = 0.2 seconds.
        Node.JumpLocalTo(Vector3.Zero, HopHeight, (Tilts + 1) * TiltTime);
        var sequence = Tween.Sequence(this);
        for (var i = 0; i < Tilts; i++)
            sequence.Append(Node.TurnLocalTo(new Vector3(Tilt(), Tilt(), Tilt()), TiltTime));
        sequence.Append(Node.TurnLocalTo(Quaternion.Identity, TiltTime));

        static float Tilt() => Dice.Looks.Between(-MostTilt, MostTilt);
    }
}
