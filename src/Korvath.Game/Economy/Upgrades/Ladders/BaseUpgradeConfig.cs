namespace Korvath.Economy.Upgrades.Ladders;

/// <summary>A ladder of steps that are bought with coins. It serves many owners and keeps the step of each.</summary>
[ConfigFolder]
public abstract class BaseUpgradeConfig
{
    private readonly Dictionary<Component, int> _dictionary = [];

    public UpgradeType UpgradeType { get; init; }

    /// <summary>The ladder's line in the upgrade popup.</summary>
    public string SubTitleText { get; init; } = "";

    /// <summary>The ladder's picture in the upgrade popup.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>The picture on the building's capacity badge.</summary>
    public Sprite? AdditionalIcon { get; init; }

    /// <summary>Raised after any owner has stepped up.</summary>
    public Notice OnUpgrade { get; } = new();

    public abstract IReadOnlyList<IUpgradeItem> Items();

    public void Registry(Component owner, int level) => _dictionary.Add(owner, level);

    public void UnRegistry(Component owner) => _dictionary.Remove(owner);

    public void Reset() => _dictionary.Clear();

    /// <summary>The index of the owner's step.</summary>
    public int GetSave(Component owner) => Math.Clamp(_dictionary[owner], 0, Items().Count - 1);

    public int Level(Component owner) => GetSave(owner) + 1;

    public IUpgradeItem GetCurrentItem(Component owner) => Items()[GetSave(owner)];

    /// <summary>Only while <see cref="HasUpgrade"/> holds.</summary>
    public IUpgradeItem GetNextItem(Component owner) => Items()[GetSave(owner) + 1];

    public IUpgradeItem GetLastItem() => Items()[^1];

    public bool HasUpgrade(Component owner) => GetSave(owner) < Items().Count - 1;

    public void DoUpgrade(Component owner)
    {
        _dictionary[owner]++;
        OnUpgrade.Raise();
    }
}
