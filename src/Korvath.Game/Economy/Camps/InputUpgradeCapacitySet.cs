namespace Korvath.Economy.Camps;

/// <summary>The layout of a zone for waiting recruits, at one capacity step.</summary>
public record InputUpgradeCapacitySet
{
    public Vector2 FrameSize { get; init; }
    public Vector3 FramePosition { get; init; }

    /// <summary>The local position of the badge.</summary>
    public Vector3 CapacityViewPosition { get; init; }
    public Vector3 ColliderScale { get; init; } = new(4.5f, 1, 3);
    public Vector3 ColliderPosition { get; init; } = new(0, 0, 1);

    /// <summary>All slots that are open at this step.</summary>
    public BotPlaceSlot[] Points { get; init; } = [];
}
