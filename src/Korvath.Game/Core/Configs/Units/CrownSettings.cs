namespace Korvath.Core.Configs.Units;

/// <summary>The crowd of recruits that follows the hero.</summary>
[Config]
public sealed class CrownSettings
{
    public int MaxPeopleCount { get; init; } = 20;

    /// <summary>While the hero stands, only recruits beyond this squared distance close in.</summary>
    public float StopRadius { get; init; } = 3;

    /// <summary>The radius of the innermost ring.</summary>
    public float CrownRadius { get; init; } = 0.2f;

    /// <summary>The room that one recruit takes.</summary>
    public float BotRadius { get; init; } = 0.5f;
}
