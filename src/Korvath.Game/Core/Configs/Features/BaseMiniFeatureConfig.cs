namespace Korvath.Core.Configs.Features;

/// <summary>A mini-feature that waits behind a countdown.</summary>
public abstract class BaseMiniFeatureConfig
{
    /// <summary>Seconds of the countdown until the feature has been used once.</summary>
    public int StartUseDelay { get; init; }

    /// <summary>Seconds of every later countdown.</summary>
    public int CommonUseDelay { get; init; }
}
