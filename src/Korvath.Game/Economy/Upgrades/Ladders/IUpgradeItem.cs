namespace Korvath.Economy.Upgrades.Ladders;

/// <summary>One step of an upgrade ladder.</summary>
public interface IUpgradeItem
{
    int Price { get; }

    /// <summary>The value shown for this step.</summary>
    float GetValue();

    /// <summary>The increment shown for leaving it.</summary>
    float GetAddValue();
}
