namespace Korvath.Playtest.Pilot;

/// <summary>Decides what the hero's silver is best spent on: whatever gives most for its price.</summary>
internal sealed class ShoppingList(Sight sight)
{
    private const int BoxesAtATime = 8;

    public static bool SellsCamp(BasePaymentZone pad) => pad is PaymentZone { BuildType: not BuildType.BusStation };

    /// <summary>The best wishes that the wallet covers together. Until a camp stands, nothing else is bought.</summary>
    public List<Wish> Affordable()
    {
        var hasCamp = sight.Stage.FindBelow<BuildObject>() is not null;
        var wishes = hasCamp ? All() : All().Where(wish => wish.Seller is BasePaymentZone pad && SellsCamp(pad));
        var silver = Sight.Balance(CurrencyType.Silver);
        List<Wish> basket = [];
        foreach (var wish in wishes.OrderBy(wish => wish.Price / wish.Worth))
        {
            if (wish.Price > silver)
                continue;
            basket.Add(wish);
            silver -= wish.Price;
        }
        return basket;
    }

    public IEnumerable<Wish> All() => OnPads().Concat(InPopups());

    private static float WorthOf(BasePaymentZone pad) =>
        pad switch
        {
            PaymentZone => SellsCamp(pad) ? 10 : 3,
            PaymentBot { BuildType: BuildType.Convector or BuildType.CurrencyStorage } => 1.5f,
            PaymentBot => 4,
            StockPlatform => 1.8f,
            _ => 1,
        };

    private static float WorthOf(BaseUpgradeConfig ladder) =>
        ladder switch
        {
            // Four tanks take sixteen recruits, which is as many as one muster has to spare.
            { UpgradeType: UpgradeType.TankCapacity } => 0.5f,
            { IsCamp: true, IsCapacity: true } or { IsCamp: false, IsCapacity: false } => 3,
            _ => 2,
        };

    private IEnumerable<Wish> OnPads()
    {
        foreach (var pad in sight.OpenPads(CurrencyType.Silver))
        {
            if (pad is Stock { InCount: 0, OutCount: < BoxesAtATime / 2 })
                yield return new Wish(pad, BoxesAtATime, Worth: 2);
            else if (pad is not BaseConverter)
                yield return new Wish(pad, pad.Current, WorthOf(pad));
        }
    }

    private IEnumerable<Wish> InPopups() =>
        from spot in sight.InStage<UpgradeCollider>()
        from ladder in spot.GetConfigs()
        where ladder.HasUpgrade(spot.UpgradeObject)
        select new Wish(spot, ladder.GetNextItem(spot.UpgradeObject).Price, WorthOf(ladder), ladder);
}
