namespace Korvath.Economy.Slots;

/// <summary>A group of standing places, which fill in hierarchy order.</summary>
public abstract class BotZone : Component
{
    protected List<BotPlaceSlot> _slots = [];
    protected SignalBus _signalBus = null!;
    protected CrowdManager _crowdManager = null!;
    protected GameSettings _gameSettings = null!;
    protected bool _isPlayerInZone;

    public IReadOnlyList<BotPlaceSlot> Slots => _slots;
    public bool IsPlayerInZone => _isPlayerInZone;

    public void Construct(SignalBus signalBus, CrowdManager crowdManager, GameSettings gameSettings)
    {
        _signalBus = signalBus;
        _crowdManager = crowdManager;
        _gameSettings = gameSettings;
    }

    public virtual void Init()
    {
        Node.Active = true;
        _slots = Node.AllBelow<BotPlaceSlot>();
        foreach (var slot in _slots)
            slot.Init();
    }

    public virtual void PlayerEnterInZone() => _isPlayerInZone = true;

    public virtual void PlayerExitFromZone() => _isPlayerInZone = false;

    /// <summary>The hero, in control, is still in the zone after he came in: what he came for goes on.</summary>
    public virtual void PlayerStaysInZone() { }

    public BotPlaceSlot? GetFirstFreeSlot() => _slots.Find(static slot => slot.IsFree);

    /// <summary>Reserved slots count as full.</summary>
    public bool IsAllSlotFull() => GetFirstFreeSlot() is null;

    /// <summary>Every open slot holds a unit.</summary>
    public bool AllBotsSetup() => GetFirstEmptySlot() is null;

    public int BotsInZoneCount()
    {
        var count = 0;
        foreach (var slot in _slots)
        {
            if (slot.IsActive() && slot.IsContainsBot())
                count++;
        }
        return count;
    }

    public void SwitchState(bool isOn)
    {
        foreach (var slot in _slots)
            slot.EnableSlot(isOn);
    }

    /// <summary>The first open slot without a unit, reserved or not.</summary>
    protected BotPlaceSlot? GetFirstEmptySlot() => _slots.Find(static slot => slot.IsActive() && !slot.IsContainsBot());

    protected Template PlayerBotPrefab(BotType type) =>
        _gameSettings.GetPlayerBot(type) ?? throw new InvalidOperationException($"No player unit is set for {type}.");

    /// <summary>Makes a unit for a slot, and either walks it there or places it at once.</summary>
    protected static BaseFightBot CreateInSlot(Template prefab, Vector3 position, BotPlaceSlot slot, bool isMove)
    {
        var bot = prefab.Spawn<BaseFightBot>(position, slot.BotRotation());
        slot.SetupBot(bot);
        bot.GoToBotPlaceSlot(slot, isMove);
        return bot;
    }
}
