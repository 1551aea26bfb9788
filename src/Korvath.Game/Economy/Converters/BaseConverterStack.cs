/*
 * Turns the items of a converter's out stack into silver coins, with a pause of collectDelay after
 * each. OnAfterFrame starts the collecting once the hero is in the area with the joystick at rest;
 * leaving ends it early, whereas moving the joystick does not. The items here have to mirror the
 * converter's, since each pop is paired with TurnOffLast, which takes off its top one.
 */
namespace Korvath.Economy.Converters;

/// <summary>The area at an out stack, where the hero stands still to collect it from the top down.</summary>
public abstract class BaseConverterStack : Component
{
    public float collectDelay = 0.05f;

    protected BaseConverter _converter = null!;

    private readonly Stack<Node> _items = [];
    private CurrencyManager _currencyManager = null!;
    private Joystick _joystick = null!;
    private RoutineHandle _collecting;
    private bool _isPlayerIn;

    public int Count => _items.Count;

    public void Construct(CurrencyManager currencyManager, Joystick joystick)
    {
        _currencyManager = currencyManager;
        _joystick = joystick;
    }

    public void Setup(Node[] items)
    {
        // Pushed in array order, so the last shown item is the first to be taken.
        foreach (var item in items.Where(item => item.Active))
            AddCurrency(item);
    }

    public void AddCurrency(Node item) => _items.Push(item);

    public void OnPlayer(bool isIn)
    {
        _isPlayerIn = isIn;
        if (!isIn)
            _collecting.Stop();
    }

    protected override void OnAfterFrame()
    {
        if (_isPlayerIn && _joystick.IsAtRest && !_collecting.IsRunning)
            _collecting = RunWhileActive(Collect());
    }

    private async Routine Collect()
    {
        while (_items.TryPop(out var item))
        {
            _currencyManager.CreateLootBoxCoin(isGold: false, item.Position, item.Rotation);
            // Frees a place on the out stack, which may set the converter going again.
            _converter.TurnOffLast();
            await Wait.Seconds(collectDelay);
        }
    }
}
