namespace Korvath.Economy.Coins;

/// <summary>A pile of coins that the hero picks up as a whole, from the top down.</summary>
public sealed class CurrencyStack : Component
{
    private readonly List<Currency> _list = [];
    private CurrencyManager _currencyManager = null!;
    private bool _isTouched;

    public void Construct(CurrencyManager currencyManager) => _currencyManager = currencyManager;

    public void AddCurrency(Currency currency) => _list.Add(currency);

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
