namespace Korvath.Economy.Pads;

/// <summary>A building that is raised for a paid pad.</summary>
public abstract class BaseBuild : Component
{
    /// <summary>Called once, right after it is placed. <c>data.isBought</c> tells a purchase from a restore.</summary>
    public abstract void Build(BuildData data);
}
