/*
 * Tracks one standing place through isActive, isBlock, IsAwaitingBot and the unit it holds.
 * MarkIsBlock reserves the place, SetupBot fills it, and EjectBot or UnBlock frees it; a zone may
 * also call SetupBot with no reservation before it. Init must run before the marker can be drawn,
 * as it finds the sprite and the combat zone that EnableSlot consults.
 */
namespace Korvath.Economy.Slots;

/// <summary>A standing place for one unit. It is closed, free, reserved or occupied.</summary>
public sealed class BotPlaceSlot : Component
{
    public bool isActive;
    public bool isBlock;

    private BaseBot? _contains;
    private SpriteView? _renderer;
    private CombatBotZone? _combatBotZone;
    private Vector3 _botDisplacementPosition;

    public Notice OnBotAdd { get; } = new();

    /// <summary>The unit has reached its place.</summary>
    public Notice OnBotSetup { get; } = new();

    /// <summary>Reserved for a unit that is still to come, as opposed to one that has left.</summary>
    public bool IsAwaitingBot { get; private set; }

    public bool IsFree => isActive && !isBlock && !IsContainsBot();

    public void Init()
    {
        _renderer = Node.FindBelow<SpriteView>();
        _combatBotZone = Node.FindAbove<CombatBotZone>();
        EnableSlot(isActive);
    }

    public void EnableSlot(bool value)
    {
        isActive = value;
        // A slot under a CombatBotZone keeps its marker hidden even when it is open.
        _renderer?.Enabled = value && _combatBotZone is null;
    }

    public bool IsActive() => isActive;

    public bool IsBlock() => isBlock;

    public bool IsContainsBot() => _contains.Exists();

    public bool IsContainBot(BaseBot bot) => _contains == bot;

    public void MarkIsBlock()
    {
        isBlock = true;
        IsAwaitingBot = true;
    }

    public void SetupBot(BaseBot bot)
    {
        _contains = bot;
        isBlock = true;
        IsAwaitingBot = false;
        OnBotAdd.Raise();
    }

    public BaseBot? EjectBot()
    {
        // The slot is freed either way; a unit that no longer exists comes back as null.
        var bot = _contains.Exists() ? _contains : null;
        UnBlock();
        return bot;
    }

    /// <summary>Forgets the unit but stays reserved.</summary>
    public void CleanContain() => _contains = null;

    public void UnBlock()
    {
        _contains = null;
        isBlock = false;
        IsAwaitingBot = false;
    }

    public void BotSetup() => OnBotSetup.Raise();

    public Vector3 BotPosition() => Node.Position;

    public Quaternion BotRotation() => Rotations.Yaw(Node.Euler.Y);

    public void RecordBotDisplacement()
    {
        if (_contains.Exists())
            _botDisplacementPosition = _contains.Node.Position - Node.Position;
    }

    /// <summary>
    /// Restores the recorded offset after the slot has moved: a slot at X 2 with its unit at X 3
    /// records 1, so once the slot is at X 5 the unit goes to X 6. The offset is in world axes and
    /// does not turn with the slot.
    /// </summary>
    public void ApplyBotDisplacement()
    {
        if (!_contains.Exists())
            return;

        _contains.Node.Position = Node.Position + _botDisplacementPosition;
        _contains.Node.FindBelow<TankAnimator>()?.ResetRotation();
    }
}
