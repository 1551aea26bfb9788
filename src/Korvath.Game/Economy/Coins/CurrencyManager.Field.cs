namespace Korvath.Economy.Coins;

public sealed partial class CurrencyManager
{
    /// <summary>The height at which a coin that was saved on the ground itself comes back.</summary>
    private const float LowestCoin = 0.05f;
    private const float CleanUpTime = 0.5f;

    /// <summary>A larger fortune falls from the dying hero as this many coins of a higher worth.</summary>
    private const int MostCoinsDropped = 1000;

    /// <summary>The coins lying in the stage, except those that the dying hero dropped.</summary>
    public List<Currency> Currencies { get; } = [];

    /// <summary>
    /// The coins that the dying hero dropped in the running stage and has not picked up again, which its snapshot keeps:
    /// the balances are already empty. The stage's clean-up leaves them lying, beyond the next stage's borders.
    /// </summary>
    public List<Currency> Dropped { get; } = [];

    public void SetupFromSave(IReadOnlyList<FieldCoin>? data)
    {
        Keep(OneSilver, GetSoftCurrency());
        Keep(OneGold, GetHardCurrency());
        foreach (var saved in data ?? [])
        {
            var height = saved.CoinPositionY == 0 ? LowestCoin : saved.CoinPositionY;
            var coin = Mint(
                new Vector3(saved.CoinPositionX, height, saved.CoinPositionZ),
                new CurrencyData(
                    saved.IsGold ? CurrencyType.Gold : CurrencyType.Silver,
                    saved.Value,
                    saved.IsFromDeadPlayer
                )
            );
            coin.Node.Rotation = Rotations.Yaw(Dice.Looks.Whole(0, 360));
            coin.SwitchCollider(true);
            (saved.IsFromDeadPlayer ? Dropped : Currencies).Add(coin);
        }
    }

    public void SpawnCoin(SpawnCoinsSignal signal)
    {
        for (var i = 0; i < signal.Drops.Length; i++)
        {
            var drop = signal.Drops[i];
            if (drop.Amount <= 0)
                continue;
            var type = Saves.LevelComplete.Value == 0 ? CurrencyType.Silver : drop.Type;
            var worth = drop.Value / drop.Amount + (i == 0 ? drop.Value % drop.Amount : 0);
            for (var made = 0; made < drop.Amount; made++)
                Currencies.Add(Scatter(signal.Position, new CurrencyData(type, worth), isPlayer: false));
        }
    }

    public void OnPlayerDeath(PlayerDeadSignal signal)
    {
        DropBalance(CurrencyType.Silver, signal.Point);
        DropBalance(CurrencyType.Gold, signal.Point);
        Saves.SoftCurrency.Value = 0;
        Saves.HardCurrency.Value = 0;
        _silver.Clear();
        _golds.Clear();
    }

    public void GenerateStack(GenerateStackSignal signal)
    {
        var pile = settings.StackPrefab.Spawn<CurrencyStack>(signal.Position, Quaternion.Identity);
        for (var i = 0; i < signal.Data.Value; i++)
        {
            var coin = Mint(signal.Position, new CurrencyData(signal.Data.Type, 1));
            coin.Node.Position += Vector3.UnitY * coin.GetSize.Y * i;
            Currencies.Add(coin);
            pile.AddCurrency(coin);
        }
    }

    public void RemoveFieldCurrency()
    {
        foreach (var coin in Currencies)
            coin.Vanish(CleanUpTime);
        Currencies.Clear();
        Dropped.Clear();
    }

    private void DropBalance(CurrencyType type, Vector3 position)
    {
        var left = BalanceOf(type).Value;
        for (var coins = Math.Min(left, MostCoinsDropped); coins > 0; coins--)
        {
            var worth = left / coins;
            Dropped.Add(Scatter(position, new CurrencyData(type, worth), isPlayer: true));
            left -= worth;
        }
    }

    private Currency Scatter(Vector3 position, CurrencyData data, bool isPlayer)
    {
        var coin = factory.Create(position);
        coin.FlyFromDead(position, data, isPlayer);
        return coin;
    }
}
