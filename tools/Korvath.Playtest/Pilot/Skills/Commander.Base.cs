namespace Korvath.Playtest.Pilot.Skills;

internal sealed partial class Commander
{
    /// <summary>After this long at the base it attacks with whatever it has.</summary>
    private const float LongestMuster = 60;
    private const int RecruitsWorthATrip = 3;
    private const int RecruitsForAnAttack = 8;
    private const int GoldWorthConverting = 4;
    private const float NearBy = 12;

    private double _musterStart;

    private (string, IEnumerable<Vector2>) Prepare()
    {
        if (SafeCoin(CoinBerthAlone) is { } coin)
            return ("coins", PickUp(coin));
        if (sight.Nearest(World.All<CurrencyStack>().Where(IsWelcome)) is { } pile)
            return ("pile", VisitOnce(pile));
        if (!habits.RecruitsOnly && Spend() is { } purchase)
            return purchase;

        var camps = habits.RecruitsOnly ? [] : sight.InStage<BuildObject>();
        var hungry = camps.Where(camp => Appetite(camp) > 0 && IsWelcome(camp)).ToList();
        var source = sight.HasRoomForRecruits ? RecruitSource() : null;
        var trained = camps.Sum(camp => camp.OutputZone.BotsInZoneCount());
        var isOverdue = Clock.Now - _musterStart > LongestMuster;
        var isMustered =
            camps.Count > 0
                ? camps.All(camp => camp.OutputZone.AllBotsSetup())
                : sight.Followers >= RecruitsForAnAttack;

        if (source is not null && sight.DistanceTo(source.Node.Position) < NearBy && !isOverdue)
            return ("recruits", Fetch(source));
        if ((isMustered || isOverdue) && trained + sight.Followers > 0)
            return ("attack", Attack());
        if (sight.Followers > 0 && sight.Nearest(hungry) is { } camp)
            return ("train", Deliver(camp));
        if (source is not null)
            return ("recruits", Fetch(source));
        return ("wait", Stand(0.3f));
    }

    private (string, IEnumerable<Vector2>)? Spend()
    {
        if (
            sight
                .InStage<CurrencyConverterStack>()
                .Find(stack => stack.Count >= GoldWorthConverting && IsWelcome(stack)) is
            { } silver
        )
            return ("collect silver", VisitOnce(silver).Concat(StandWhile(() => silver.Count > 0, longest: 3)));

        var pads = sight
            .InStage<BasePaymentZone>()
            .Where(pad => pad.TakesCoins && pad.CanStartPayment() && IsWelcome(pad))
            .ToList();
        var hasCamp = sight.Stage.FindBelow<BuildObject>() is not null;
        var wanted = pads.Where(pad =>
            pad is not BaseConverter && (hasCamp || IsCampPad(pad) || pad.currencyType == CurrencyType.Gold)
        );
        if (
            wanted
                .Where(pad => pad.Current <= Sight.Balance(pad.currencyType))
                .MinBy(pad => pad.Current - (IsCampPad(pad) ? 1000 : 0)) is
            { } best
        )
            return ($"pay {best.Node.Name}", Pay(best));

        if (
            hasCamp
            && sight.Nearest(sight.InStage<UpgradeCollider>().Where(spot => IsWelcome(spot) && IsAffordable(spot)))
                is { } spot
        )
            return ("upgrade", VisitOnce(spot).Concat(Stand(OpeningSeconds)));

        // What is left over goes into the machines.
        var isGoldWanted = pads.Any(pad => pad is PlayerUpgradeObject);
        var machine = pads.Find(pad => pad is Stock { InCount: 0 } || (pad is CurrencyConverter && !isGoldWanted));
        if (machine is not null && Sight.Balance(machine.currencyType) >= GoldWorthConverting)
            return ($"feed {machine.Node.Name}", Pay(machine));
        return null;
    }

    private static float OpeningSeconds => World.Find<UpgradeUiItem>(includeInactive: true)!.duration + 0.5f;

    private static bool IsCampPad(BasePaymentZone pad) =>
        pad
            is PaymentZone
            {
                BuildType: BuildType.TrainingSolder
                    or BuildType.TrainingMachineGun
                    or BuildType.TrainingGrenadier
                    or BuildType.TrainingTank
                    or BuildType.TrainingTank_1
            };

    private static bool IsAffordable(UpgradeCollider spot) =>
        spot.GetConfigs()
            .Any(ladder =>
                ladder.HasUpgrade(spot.UpgradeObject)
                && ladder.GetNextItem(spot.UpgradeObject).Price <= Saves.SoftCurrency.Value
            );

    /// <summary>How many recruits a camp could take now.</summary>
    private static int Appetite(BuildObject camp) =>
        camp.OutputZone.IsAllSlotFull() ? 0 : camp.InputZone.Slots.Count(slot => slot.IsFree);

    private Component? RecruitSource()
    {
        var stops = sight
            .InStage<BusStation>()
            .Select(station => station.BotZone)
            .Where(stop => stop.BotsInZoneCount() >= RecruitsWorthATrip || stop.AllBotsSetup());
        var strays = sight
            .InStage<RecruitPoint>()
            .Where(point => point.HasRecruit && sight.DistanceTo(point.Node.Position) < NearBy);
        return sight.Nearest(stops.Concat<Component>(strays).Where(IsWelcome));
    }

    private IEnumerable<Vector2> VisitOnce(Component thing, float secondsShunned = SecondsShunned)
    {
        foreach (var push in Visit(thing))
            yield return push;
        Shun(thing, secondsShunned);
    }

    private IEnumerable<Vector2> Fetch(Component source) => VisitOnce(source, secondsShunned: 4).Concat(Stand(0.2f));

    private IEnumerable<Vector2> Deliver(BuildObject camp)
    {
        foreach (var push in Visit(camp.InputZone).Concat(Stand(0.2f)))
            yield return push;
        Shun(camp, seconds: 3);
    }

    private IEnumerable<Vector2> Pay(BasePaymentZone pad)
    {
        var level = Saves.PlayerLevel.Value;
        return VisitOnce(pad)
            .Concat(
                StandWhile(
                    () =>
                        pad is { IsRunning: true, TakesCoins: true }
                        && Sight.Balance(pad.currencyType) > 0
                        && Saves.PlayerLevel.Value == level,
                    longest: 12
                )
            );
    }

    private IEnumerable<Vector2> Attack()
    {
        foreach (var push in Visit(sight.Stage.GetBelow<PlayerAttackButton>()))
            yield return push;
        _isAttacking = true;
        foreach (var push in StandWhile(() => sight.Army.Count == 0, longest: 2))
            yield return push;
    }
}
