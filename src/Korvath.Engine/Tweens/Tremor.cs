namespace Korvath.Engine.Tweens;

/// <summary>An uneven swing on three axes, for shakes.</summary>
internal readonly struct Tremor(Vector3 phases)
{
    // No rate is a simple multiple of another, so the pattern does not visibly repeat.
    private static readonly Vector3 Rates = new(1, 0.83f, 1.19f);
    private const float RippleRate = 2.31f;
    private const float RippleShare = 0.3f;

    public static Tremor Random() => new(new Vector3(RandomPhase(), RandomPhase(), RandomPhase()));

    /// <summary>Each axis lies within -1 to 1 and goes from one side to the other about once a swing.</summary>
    public Vector3 At(float swings)
    {
        var angles = phases + Rates * (swings * MathF.PI);
        return Vector3.Lerp(Vector3.Sin(angles), Vector3.Sin(angles * RippleRate), RippleShare);
    }

    private static float RandomPhase() => Dice.Looks.Between(0, MathF.Tau);
}
