namespace Korvath.Economy.Coins;

/// <summary>A pile of coins that the hero picks up as a whole, from the top down.</summary>
public sealed class CurrencyStack : Component
{
    /// <summary>Each coin lies a little off the last, or the pile would look like a post.</summary>
    private const float Stagger = 0.13f;
    private const float StaggerTurn = 137;

    private readonly List<Currency> _list = [];
    private CurrencyManager _currencyManager = null!;
    private bool _isTouched;

    public void Construct(CurrencyManager currencyManager) => _currencyManager = currencyManager;

    public void AddCurrency(Currency currency)
    {
        currency.Node.Position += Rotations.Yaw(_list.Count * StaggerTurn).Turn(Vector3.UnitX * Stagger);
        _list.Add(currency);
    }

    public void Collect()
    {
        if (_isTouched)
            return;
        _isTouched = true;
        Run(HandOver());
    }

    private async Routine HandOver()
    {
        for (var i = _list.Count - 1; i >= 0; i--)
        {
            // After a clean-up the same pooled coin may be serving elsewhere.
            if (_currencyManager.Currencies.Contains(_list[i]) && _list[i].IsCollected)
                _currencyManager.CollectCoin(_list[i], isMagnet: false);
            await Wait.NextFrame();
        }
        _list.Clear();
        Node.Get<PickUpArea>().Collect();
    }
}
