/*
 * Holds a stack of silver coins that grows by one with each completed payment. PayComplete raises
 * the index of the top coin, refreshes the counter and hands that coin to the stack the hero
 * collects from. The save keeps the index, and Init turns it back into a count.
 */
namespace Korvath.Economy.Converters;

/// <summary>Keeps coins for the hero, on a stack of two columns. It converts nothing, so it has no in stack.</summary>
public sealed class CurrencyStorage : CoinConverter
{
    private const float ColumnOffset = 0.26f;

    private static readonly Vector3 CoinWidening = new(0.05f, 0, 0.05f);

    private CurrencyStorageConfig _config = null!;

    protected override bool HasRoomForCoin => !IsOutFull;

    public void Construct(CurrencyStorageConfig config) => _config = config;

    public void Init(CurrencyStorageData data)
    {
        // A saved index of 4 stands for five coins, hence the one added.
        Refill(inCount: 0, outCount: Math.Min(data.InCount, maxInCount) + 1);
        _stack.Setup(outItems);
    }

    public override void PayComplete(BuildData data)
    {
        // Raised first, because the counter and the lookup below both need the new coin's index.
        currentOutCount++;
        Refresh();
        _stack.AddCurrency(outItems[currentOutCount]);
    }

    public override CurrencyStorageData GetSaveData() => new() { InCount = currentOutCount };

    protected override void InitCustom()
    {
        // Kept hidden: nothing flies here.
        animInItem = MakeCoin(converterInSpawnPoint, isGold: false);
        maxInCount = _config.MaxCount;
    }

    protected override void SetupFullOut() => outItems = [.. Enumerable.Range(0, maxInCount).Select(MakeStoredCoin)];

    protected override void SetupFullIn() { }

    protected override Routine AddOutCor() => Routine.Finished;

    protected override void Refresh()
    {
        base.Refresh();
        converterUi.SetupText(currentOutCount, maxInCount);
    }

    private Node MakeStoredCoin(int index)
    {
        // Index 5 gives row 2, column 1: two offsets from the start, on the positive Z side. The
        // offset's own Z is overwritten.
        var (row, column) = Math.DivRem(index, 2);
        var place = (row * _config.Offset) with { Z = column == 0 ? -ColumnOffset : ColumnOffset };
        var coin = MakeCoin(converterInSpawnPoint, isGold: false, place);
        coin.WorldScale += CoinWidening;
        return coin;
    }
}
