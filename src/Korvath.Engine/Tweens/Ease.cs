namespace Korvath.Engine.Tweens;

/// <summary>How a change is spread over its time: maps the share of time gone to the share of the way covered.</summary>
public sealed class Ease(Func<float, float> shape)
{
    /// <summary>Makes the back eases swing a tenth beyond their end.</summary>
    private const float Overshoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease OutQuad = InQuad.Mirrored();
    public static readonly Ease InOutQuad = InQuad.AtBothEnds();
    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease OutCubic = InCubic.Mirrored();
    public static readonly Ease InOutCubic = InCubic.AtBothEnds();
    public static readonly Ease InSine = new(t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static readonly Ease OutSine = InSine.Mirrored();
    public static readonly Ease InOutSine = InSine.AtBothEnds();
    public static readonly Ease InBack = new(t => t * t * (t + Overshoot * (t - 1)));
    public static readonly Ease OutBack = InBack.Mirrored();

    public float At(float share) => shape(Math.Clamp(share, 0, 1));

    private Ease Mirrored() => new(t => 1 - shape(1 - t));

    private Ease AtBothEnds() => new(t => t < 0.5f ? shape(2 * t) / 2 : 1 - shape(2 - 2 * t) / 2);
}
