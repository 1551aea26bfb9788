namespace Korvath.Economy.Upgrades;

/// <summary>Holds a building's place on its ladders, and hints when a step can be afforded.</summary>
public sealed class UpgradeObject : Component
{
    /// <summary>In the order of <see cref="BuildData.upgradesLevel"/>.</summary>
    public required BaseUpgradeConfig[] configs;
    public ParticleEmitter? fx;

    private SignalBus _signalBus = null!;

    public BaseUpgradeConfig[] Configs => configs;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    public void Init(BuildData buildData)
    {
        for (var i = 0; i < configs.Length; i++)
            configs[i].Registry(this, buildData.upgradesLevel.ElementAtOrDefault(i));

        Saves.SoftCurrency.OnChanged.Add(this, OnCoinChange);
        Saves.TutorialUpgradePopupOpen.OnChanged.Add(this, OnPopupOpen);
        _signalBus.Subscribe<LevelPartCompletedSignal>(this, OnUpgrade);
        OnCoinChange(Saves.SoftCurrency.Value);
    }

    /// <summary>The step reached on each ladder, as a record keeps them.</summary>
    public List<int> GetIndexes()
    {
        List<int> indexes = [];
        FillIndexes(indexes);
        return indexes;
    }

    /// <summary>The steps, into a list that is kept.</summary>
    public void FillIndexes(List<int> indexes)
    {
        indexes.Clear();
        foreach (var ladder in configs)
            indexes.Add(ladder.GetSave(this));
    }

    public void OnCoinChange(int value)
    {
        if (fx is null)
            return;

        fx.Node.Active = value >= MinPrice();
        if (fx.Node.Active && !fx.IsPlaying)
            fx.Play();
    }

    public void OnUpgrade() => HideHint();

    public void OnPopupOpen(int value) => HideHint();

    public void HideHint() => fx?.Node.Active = false;

    protected override void OnCreate()
    {
        HideHint();
        foreach (var ladder in configs)
            ladder.OnUpgrade.Add(this, OnUpgrade);
    }

    protected override void OnDestroy()
    {
        foreach (var ladder in configs)
            ladder.UnRegistry(this);
    }

    /// <summary>The price of the cheapest next step; none when every ladder is climbed.</summary>
    private int? MinPrice()
    {
        int? cheapest = null;
        foreach (var ladder in configs)
        {
            if (ladder.HasUpgrade(this))
                cheapest = Math.Min(cheapest ?? int.MaxValue, ladder.GetNextItem(this).Price);
        }
        return cheapest;
    }
}
