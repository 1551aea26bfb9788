namespace Korvath.Combat.Zones;

/// <summary>A zone of enemies. It knows when its fight is on, and removes itself when its last unit dies.</summary>
public sealed class CombatBotZone : BotZone, ITriggerListener
{
    private const float ATTACK_RADIUS = 5;
    private const float TRIGGER_RADIUS = 9;

    public Node[] lootBoxPoints = [];
    public BotZoneItem[] _slotItems = [];

    private readonly List<BaseBot> _allBot = [];
    private readonly NearestSearch<BaseBot> _search = new();
    private PlayerArmy _playerArmy = null!;
    private bool _isTarget;

    /// <summary>The zone still stands.</summary>
    public bool IsActive { get; private set; }

    public bool IsAttacked { get; private set; }

    /// <summary>The hero, while he is inside.</summary>
    public BasePlayer? Player { get; private set; }

    public bool IsPlayerIn => Player.Exists();

    /// <summary>The hero, while he is inside and alive.</summary>
    public BasePlayer? Intruder => Player is { IsDead: false } ? Player : null;

    /// <summary>The squared distance at which its shooters notice the army.</summary>
    public float AttackRadius => ATTACK_RADIUS.Squared();

    /// <summary>Its living units.</summary>
    public List<BaseBot> AllBot => _allBot;

    public BotZoneItem[] SlotItems => _slotItems;

    public Node[] LootBoxPoints => lootBoxPoints;

    public bool IsCanBeRocketTarget =>
        IsActive && !IsAttacked && _allBot.Count > _slotItems.Length / 2 && _allBot[0] is not EnemyMortal;

    public void Construct(PlayerArmy playerArmy) => _playerArmy = playerArmy;

    /// <summary>Spawns the units that the record has not seen die.</summary>
    public void Setup(EnemyZoneData data)
    {
        IsActive = !data.isDestroy;
        for (var i = 0; IsActive && i < _slotItems.Length; i++)
        {
            if (!data.isDead[i])
                _allBot.Add(Spawn(_slotItems[i]));
        }

        // A record that leaves nobody standing would make a zone that can never fall.
        IsActive &= _allBot.Count > 0;
        _signalBus.Fire(new AddEnemyBotSignal([.. _allBot], _slotItems.Length));
    }

    public BaseBot? GetNearestBot(Vector3 point) => _search.Find(_allBot, point);

    public void MarkAsTarget() => _isTarget = true;

    public void OnAttack()
    {
        IsAttacked = true;
        _signalBus.FireIfDeclared(new OnCombatZoneAttack(this));
    }

    public void OnAttackEnd() => IsAttacked = false;

    /// <summary>Starts the fight unless it is on already.</summary>
    public void Alert()
    {
        if (!IsAttacked)
            OnAttack();
    }

    public void RemoveBot(BaseBot bot)
    {
        foreach (var slot in _slots)
        {
            if (slot.IsContainBot(bot))
                slot.CleanContain();
        }
        CheckContains();
        _allBot.RemoveSame(bot);
    }

    /// <summary>Closes the empty slots, and lets the zone fall if all are empty.</summary>
    public void CheckContains()
    {
        var isManned = false;
        foreach (var slot in _slots)
        {
            if (slot.IsContainsBot())
                isManned = true;
            else if (slot.IsActive())
                slot.EnableSlot(false);
        }
        if (isManned || !IsActive)
            return;

        IsActive = false;
        _signalBus.Fire(new OnEnemyZoneDestroySignal(this));
        Node.Destroy();
    }

    public void OnTriggerEntered(Hull other) => Player = other.Node.FindAbove<Player>() ?? Player;

    public void OnTriggerLeft(Hull other)
    {
        if (other.Node.FindAbove<Player>() is not null)
            Player = null;
    }

    protected override void OnStart() =>
        _signalBus.Subscribe<PlayerArmyDeadSignal>(this, () => IsAttacked = _isTarget = false);

    protected override void OnAfterFrame()
    {
        if (_isTarget && !IsAttacked && _playerArmy.IsAnyWithin(TRIGGER_RADIUS.Squared(), Node.Position))
            OnAttack();
    }

    private BaseBot Spawn(BotZoneItem item)
    {
        var (position, rotation) = (item.Slot.BotPosition(), item.Slot.BotRotation());
        var template = _gameSettings.GetEnemyBot(item.BotType)
            ?? throw new InvalidOperationException($"There is no enemy of the kind {item.BotType}.");

        var bot = template.Spawn<BaseBot>(position, rotation);
        item.Slot.SetupBot(bot);
        (bot as EnemyBot)?.SetPostTransform(position, rotation, this);
        (bot as EnemyStaticBot)?.SetZone(this);
        bot.Node.FindBelow<EnemyStaticDamageBot>()?.SetZone(this);
        return bot;
    }
}
