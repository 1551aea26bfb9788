namespace Korvath.Playtest.Pilot.Skills;

internal sealed partial class Commander
{
    private const int CoinsWorthATrip = 5;
    private const int GoldConvertedAtATime = 10;
    private const float SecondsBetweenConversions = 120;
    private const float LongestPayment = 12;

    private readonly ShoppingList _shopping = new(sight);

    /// <summary>The change lies in the storage, and stays there until the coming attack is over.</summary>
    private bool _hasStoredChange;

    private static float OpeningSeconds => World.Find<UpgradeUiItem>(evenInactive: true)!.duration + 0.5f;

    private (string, IEnumerable<Vector2>)? Spend() => SpendGold() ?? CollectSilver() ?? SpendSilver() ?? StoreChange();

    /// <summary>Buildings first. The rest buys hero levels, or silver once no pad waits for a level.</summary>
    private (string, IEnumerable<Vector2>)? SpendGold()
    {
        var gold = Sight.Balance(CurrencyType.Gold);
        var pads = sight.OpenPads(CurrencyType.Gold).Where(IsWelcome).ToList();
        if (pads.Where(pad => pad is BasePaymentZoneWithLock).MinBy(pad => pad.Current) is { } site)
            return site.Current <= gold ? Buy(site, site.Current) : null;

        var isLevelNeeded = sight
            .InStage<BasePaymentZoneWithLock>()
            .Exists(pad => pad is PaymentZone or PaymentBot && pad.IsLocked);
        if (!isLevelNeeded && gold >= CoinsWorthATrip && pads.Find(pad => pad is CurrencyConverter) is { } converter)
            return ("convert gold", Pay(converter, GoldConvertedAtATime, SecondsBetweenConversions));

        // A win takes the gold away, but not what was paid toward the next level.
        return
            pads.Find(pad => pad is PlayerUpgradeObject) is { } level
            && gold >= Math.Min(level.Current, 2 * CoinsWorthATrip)
            ? Buy(level, level.Current)
            : null;
    }

    private (string, IEnumerable<Vector2>)? CollectSilver()
    {
        var stacks = sight.InStage<BaseConverterStack>().Where(IsWelcome);
        return sight.Nearest(stacks.Where(IsWorthCollecting)) is { } stack
            ? ("collect silver", VisitOnce(stack).Concat(StandWhile(() => stack.Count > 0, longest: 3)))
            : null;
    }

    private bool IsWorthCollecting(BaseConverterStack stack) =>
        stack is CurrencyStorageStack ? stack.Count > 0 && !_hasStoredChange : stack.Count >= CoinsWorthATrip;

    private (string, IEnumerable<Vector2>)? SpendSilver() =>
        _shopping
            .Affordable()
            .Where(wish => IsWelcome(wish.Seller))
            .MinBy(wish => sight.DistanceTo(wish.Seller.Node.Position)) switch
        {
            { Seller: BasePaymentZone pad } wish => Buy(pad, wish.Price),
            { Seller: var spot } => ("upgrade", VisitOnce(spot, secondsShunned: 10).Concat(Stand(OpeningSeconds))),
            null => null,
        };

    /// <summary>
    /// What the hero carries is scattered if he falls, so he leaves it in the storage: in passing, or on purpose when it
    /// is worth the trip.
    /// </summary>
    private (string, IEnumerable<Vector2>)? StoreChange()
    {
        var silver = Sight.Balance(CurrencyType.Silver);
        if (
            _hasStoredChange
            || silver == 0
            || sight.Stage.FindBelow<CurrencyStorage>() is not { TakesCoins: true } storage
            || (silver < CoinsWorthATrip && !IsNearBy(storage))
        )
            return null;
        _hasStoredChange = true;
        return ("store silver", Pay(storage, silver));
    }

    private (string, IEnumerable<Vector2>) Buy(BasePaymentZone pad, int coins) =>
        ($"pay {pad.Node.Name}", Pay(pad, coins));

    private IEnumerable<Vector2> Pay(BasePaymentZone pad, int coins, float secondsShunned = SecondsShunned)
    {
        foreach (var push in VisitOnce(pad, secondsShunned))
            yield return push;
        var left = Math.Max(0, Sight.Balance(pad.currencyType) - coins);
        foreach (var push in StandWhile(IsPaying, LongestPayment))
            yield return push;
        // A camp rises a moment after its last coin, and would draw him back.
        foreach (var push in StandWhile(() => pad is PaymentZone { IsRunning: true, Current: 0 }, longest: 1))
            yield return push;

        bool IsPaying() => pad is { IsRunning: true, TakesCoins: true } && Sight.Balance(pad.currencyType) > left;
    }
}
