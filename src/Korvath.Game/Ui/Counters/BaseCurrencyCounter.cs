/*
 * Keeps a label equal to a saved balance, by drawing it once on start and again at each change.
 * CoinSteering swells the coin from outside, so its resting scale is recorded on creation and put
 * back whenever the counter is switched on or off.
 */
namespace Korvath.Ui.Counters;

/// <summary>Shows a saved balance beside the coin that the flying coins aim at.</summary>
public abstract class BaseCurrencyCounter(PrefsInt balance) : Component
{
    public required Node coinPosition;

    private Label? _text;
    private Vector3 _defaultLocalScale;

    public Node CoinPosition => coinPosition;

    public void UpdateCoinsText(int value) => _text?.Show(value);

    public void ToDefaultLocalScale() => coinPosition.Scale = _defaultLocalScale;

    protected override void OnCreate()
    {
        _text = Node.FindBelow<Label>();
        // Must be set before ToDefaultLocalScale first runs, which would otherwise shrink the coin
        // to zero.
        _defaultLocalScale = coinPosition.Scale;
    }

    protected override void OnStart()
    {
        balance.OnChanged.Add(this, UpdateCoinsText);
        UpdateCoinsText(balance.Value);
    }

    protected override void OnActivate() => ToDefaultLocalScale();

    protected override void OnDeactivate() => ToDefaultLocalScale();
}

public sealed class HardCurrencyCounter() : BaseCurrencyCounter(Saves.HardCurrency);

public sealed class SoftCurrencyCounter() : BaseCurrencyCounter(Saves.SoftCurrency);
