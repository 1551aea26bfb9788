using Korvath.Engine.Tweens;

namespace Korvath.Engine.Cameras;

/// <summary>A shake laid over what a <see cref="Vantage"/> shows, which leaves its node as it is.</summary>
public sealed class CameraNoise
{
    private static readonly Tremor Pattern = new(new Vector3(0, 2, 4));

    private float _swings;

    /// <summary>The most pitch, yaw and roll at an amplitude of 1.</summary>
    public Vector3 Degrees { get; init; } = new(0.12f, 0.1f, 0.06f);

    /// <summary>The pace at a frequency of 1.</summary>
    public float SwingsPerSecond { get; init; } = 6;

    public float Amplitude { get; set; }
    public float Frequency { get; set; } = 1;

    internal Quaternion Turn => Rotations.Euler(Pattern.At(_swings) * Degrees * Amplitude);

    internal void Advance(float seconds) =>
        _swings = Amplitude == 0 ? 0 : _swings + seconds * SwingsPerSecond * Frequency;
}
