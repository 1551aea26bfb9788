namespace Korvath.Economy.Coins;

/// <summary>The templates of the coin and of the tutorial's pile.</summary>
[Config]
public sealed class CurrencyDataSettings
{
    public required Template coinPrefab;
    public required Template currencyStack;

    public Template CoinPrefab => coinPrefab;
    public Template StackPrefab => currencyStack;
}
