/*
 * Keeps two saved balances and, beside them, the records that decide which coin goes next.
 * Collected coins come in through CollectCoin and Credit, payments leave through PullOut or
 * SpendOne, and plain amounts pass through Add and Remove. The balances live in Saves, whereas
 * SetupFromSave rebuilds the records from them as coins worth 1. SetupBackpack has to come before
 * the first coin is collected or paid out, since both ask the backpack for a position.
 */
namespace Korvath.Economy.Coins;

/// <summary>
/// The wallet: the two saved balances and a record of each carried coin. Silver is paid out oldest first, gold newest
/// first.
/// </summary>
public sealed partial class CurrencyManager(
    CurrencyDataSettings settings,
    SignalBus signalBus,
    Currency.Factory factory
) : Service
{
    private static readonly CurrencyData OneSilver = new(CurrencyType.Silver, 1);
    private static readonly CurrencyData OneGold = new(CurrencyType.Gold, 1);

    private readonly CoinRecords _silver = new();
    private readonly CoinRecords _golds = new();
    private PlayerBackpack _backpack = null!;

    public override void Initialize()
    {
        signalBus.Subscribe<SpawnCoinsSignal>(this, SpawnCoin);
        signalBus.Subscribe<GenerateStackSignal>(this, GenerateStack);
        signalBus.Subscribe<PlayerDeadSignal>(this, OnPlayerDeath);
    }

    public void SetupBackpack(PlayerBackpack backpack) => _backpack = backpack;

    public int GetSoftCurrency() => Saves.SoftCurrency.Value;

    public int GetHardCurrency() => Saves.HardCurrency.Value;

    /// <summary>
    /// Asks the records, not the balance, because taking from an empty record list would fail.
    /// </summary>
    public bool IsEmpty(CurrencyType type) =>
        type switch
        {
            CurrencyType.Silver => _silver.IsEmpty,
            CurrencyType.Gold => _golds.IsEmpty,
            _ => true,
        };

    public void CollectCoin(Currency currency, bool isMagnet)
    {
        if (currency.IsSpent)
            return;
        Credit(currency.Data);
        // A magnet doubles the coin by a second record: one worth 3 adds 6. Coins that the dying
        // hero dropped count once.
        if (isMagnet && !currency.Data.IsFromDeadPlayer)
            Credit(currency.Data);
        if (!Currencies.Remove(currency) && currency.Data.IsFromDeadPlayer)
            Dropped.Remove(currency);
        currency.FlyToBackpack(_backpack);
    }

    /// <summary>Grants a coin, which flies from that pose to the backpack.</summary>
    public void CreateLootBoxCoin(bool isGold, Vector3 position, Quaternion rotation)
    {
        var coin = Mint(position, isGold ? OneGold : OneSilver);
        coin.Node.Rotation = rotation;
        CollectCoin(coin, isMagnet: false);
    }

    /// <summary>Pays one carried coin out to a point. The wallet must hold one of that kind.</summary>
    public Currency PullOut(Vector3 payPivot, CurrencyType type)
    {
        var coin = Mint(_backpack.GetSpawnPoint(type), TakeRecord(type));
        // The record may be worth more than is left: a coin of 5 against a balance of 3 takes 3,
        // so the balance does not go below zero.
        var spent = Math.Min(coin.Data.Value, BalanceOf(type).Value);
        ReportSpending(type, spent);
        BalanceOf(type).Add(-spent);
        coin.FlyToPayPoint(payPivot);
        return coin;
    }

    /// <summary>Pays a price in whole coins, without change.</summary>
    public void SpendSilver(int value)
    {
        // A price of 3 paid with coins of 2 takes two of them, and 4 from the balance. The loop
        // also ends, with the price unmet, when the silver runs out.
        while (value > 0 && !IsEmpty(CurrencyType.Silver))
            value -= SpendOne(CurrencyType.Silver);
    }

    /// <summary>Takes that many gold coins, whatever they are worth.</summary>
    public void SpendGold(int n)
    {
        for (; n > 0 && !IsEmpty(CurrencyType.Gold); n--)
            SpendOne(CurrencyType.Gold);
    }

    public void AddSoftCurrency(int n) => Add(OneSilver, n);

    public void AddHardCurrency(int n) => Add(OneGold, n);

    public void RemoveSoftCurrency(int n) => Remove(CurrencyType.Silver, n);

    public void RemoveHardCurrency(int n) => Remove(CurrencyType.Gold, n);

    public void SetSoftCurrency(int v) => Set(OneSilver, v);

    public void SetHardCurrency(int v) => Set(OneGold, v);

    private static PrefsInt BalanceOf(CurrencyType type) =>
        type == CurrencyType.Gold ? Saves.HardCurrency : Saves.SoftCurrency;

    private void Credit(CurrencyData coin)
    {
        // BalanceOf and Keep treat what is not gold as silver, so a coin of no type must be turned
        // away here.
        if (coin.Type == CurrencyType.None)
            return;
        BalanceOf(coin.Type).Add(coin.Value);
        Keep(coin);
        var task = coin.Type == CurrencyType.Gold ? DailyTaskType.CollectGoldCoins : DailyTaskType.CollectSilverCoins;
        signalBus.Fire(new DailyTaskExecutionSignal(task, coin.Value));
    }

    private int SpendOne(CurrencyType type)
    {
        var worth = TakeRecord(type).Value;
        BalanceOf(type).Add(-Math.Min(worth, BalanceOf(type).Value));
        ReportSpending(type, 1);
        return worth;
    }

    private void ReportSpending(CurrencyType type, int amount)
    {
        var task = type == CurrencyType.Gold ? DailyTaskType.SpendGoldCoins : DailyTaskType.SpendSilverCoins;
        signalBus.Fire(new DailyTaskExecutionSignal(task, amount));
    }

    private void Add(CurrencyData coin, int count)
    {
        // Unlike Credit, this fires no daily task signal, so granted amounts do not count as
        // collected.
        BalanceOf(coin.Type).Add(count);
        Keep(coin, count);
    }

    private void Remove(CurrencyType type, int count)
    {
        // With a balance of 3, a request for 10 takes 3 and one for -2 takes nothing.
        count = Math.Max(0, Math.Min(count, BalanceOf(type).Value));
        BalanceOf(type).Add(-count);
        for (; count > 0 && !IsEmpty(type); count--)
            TakeRecord(type);
    }

    private void Set(CurrencyData coin, int balance)
    {
        // Books the difference, so that the records follow too: from 7 to 10 adds 3, from 10 to 7
        // removes 3.
        var lacking = balance - BalanceOf(coin.Type).Value;
        if (lacking > 0)
            Add(coin, lacking);
        else
            Remove(coin.Type, -lacking);
    }

    private void Keep(CurrencyData coin, int count = 1) =>
        (coin.Type == CurrencyType.Gold ? _golds : _silver).AddLast(coin, count);

    private CurrencyData TakeRecord(CurrencyType type) =>
        type == CurrencyType.Gold ? _golds.TakeLast() : _silver.TakeFirst();

    private Currency Mint(Vector3 position, CurrencyData data)
    {
        // A pooled coin still holds the data of its last use until Setup replaces it.
        var coin = factory.Create(position);
        coin.Setup(data);
        return coin;
    }
}
