/*
 * Chooses the hero's errands while the stage has a front but no army of his is on it: loose money
 * first, then training, spending and mustering, up to the attack. Choose calls Prepare once the
 * last errand has ended, and Act then draws the returned steps frame by frame. The choice reads
 * the stage at once, but walking, shunning and setting _isAttacking happen only as the steps are
 * drawn, so an errand dropped halfway shuns nothing. _musterEnd outlives single errands.
 */
namespace Korvath.Playtest.Pilot.Skills;

internal sealed partial class Commander
{
    /// <summary>After this long of fetching and training it attacks with whatever it has.</summary>
    private const float LongestMuster = 40;

    /// <summary>The share of the camps' places that must be taken before it would rather attack than stand about.</summary>
    private const float ReadyShare = 0.7f;
    private const int RecruitsWorthATrip = 3;
    private const int RecruitsForAnAttack = 12;
    private const float NearBy = 10;

    /// <summary>
    /// Null while no muster is under way. Muster sets it, and Fight or a change of stage clears it.
    /// </summary>
    private double? _musterEnd;

    private (string, IEnumerable<Vector2>) Prepare()
    {
        if (SafeCoin(CoinBerthAlone) is { } coin)
            return ("coins", PickUp(coin));
        if (sight.Nearest(World.All<CurrencyStack>().Where(IsWelcome)) is { } pile)
            return ("pile", VisitOnce(pile));
        // With RecruitsOnly the camps are left out, so Muster counts followers alone and nothing
        // is trained or bought.
        var camps = habits.RecruitsOnly ? [] : sight.InStage<BuildObject>();
        return habits.RecruitsOnly ? Muster(camps) : FeedInPassing(camps) ?? Spend() ?? Muster(camps);
    }

    /// <summary>Keeps the courses running while he shops.</summary>
    private (string, IEnumerable<Vector2>)? FeedInPassing(List<BuildObject> camps)
    {
        // Only a camp with nobody waiting counts as idle, and it must be within NearBy, so feeding
        // never becomes a long detour from the shopping.
        var idle = sight.Nearest(camps.Where(camp => camp.InputZone.BotsInZoneCount() == 0 && IsWelcome(camp)));
        return sight.Followers > 0 && idle is not null && IsNearBy(idle) ? ("train", Deliver(idle)) : null;
    }

    private bool IsNearBy(Component thing) => sight.DistanceTo(thing.Node.Position) < NearBy;

    private (string, IEnumerable<Vector2>) Muster(List<BuildObject> camps)
    {
        // Set only once per muster. Setting it at each call would push the deadline ahead with
        // every errand, and it would never pass.
        _musterEnd ??= Clock.Now + LongestMuster;
        var trained = camps.Sum(camp => camp.OutputZone.BotsInZoneCount());
        var places = camps.Sum(camp => camp.OutputZone.Slots.Count(slot => slot.IsActive()));
        // Of 10 places 7 trained are enough. Without camps the measure is 12 followers instead.
        var isReady = camps.Count > 0 ? trained >= ReadyShare * places : sight.Followers >= RecruitsForAnAttack;
        // Without camps both counts are 0, so here full means the same as ready.
        var isFull = isReady && trained == places;
        // A passed deadline is not enough by itself: somebody must be trained or following.
        if ((isFull || Clock.Now > _musterEnd) && trained + sight.Followers > 0)
            return StoreChange(evenFromAfar: true) ?? ("attack", Attack());

        // Camps that are short for this attack come before those that would train for the next.
        var open = camps.Where(camp => RoomIn(camp) > 0 && IsWelcome(camp)).ToList();
        var hungry = sight.Nearest(open.Where(IsShort));
        var source = sight.HasRoomForRecruits ? RecruitSource() : null;
        // Followers must fill the free room of the open camps, but number at least 6: with room
        // for 4 he still gathers 6. Without camps there is never enough, so a source nearby is
        // always taken.
        var hasEnough = camps.Count > 0 && sight.Followers >= Math.Max(open.Sum(RoomIn), RecruitsForAnAttack / 2);
        if (source is not null && !hasEnough && IsNearBy(source))
            return ("recruits", Fetch(source));
        // Before the base is ready any open camp will do; afterwards only a short one keeps him
        // from attacking.
        if (sight.Followers > 0 && (hungry ?? sight.Nearest(open)) is { } camp && (hungry is not null || !isReady))
            return ("train", Deliver(camp));
        if (isReady && hungry is null)
            return StoreChange(evenFromAfar: true) ?? ("attack", Attack());
        if (source is not null)
            return ("recruits", Fetch(source));
        return (Waiting, Stand(0.3f));
    }

    private static int RoomIn(BuildObject camp) => camp.InputZone.Slots.Count(slot => slot.IsFree);

    /// <summary>Whether those who wait at a camp are too few to fill its places.</summary>
    private static bool IsShort(BuildObject camp) =>
        camp.InputZone.BotsInZoneCount()
        < camp.OutputZone.Slots.Count(slot => slot.IsFree)
            * (camp.OutputZone.BotType == BotType.Tank ? Zone4.CrewSize : 1);

    private Component? RecruitSource()
    {
        var stops = sight
            .InStage<BusStation>()
            .Select(station => station.BotZone)
            .Where(stop => stop.BotsInZoneCount() >= RecruitsWorthATrip);
        var strays = sight
            .InStage<RecruitPoint>()
            .Where(point => point.HasRecruit && sight.DistanceTo(point.Node.Position) < NearBy / 2);
        return sight.Nearest(stops.Concat<Component>(strays).Where(IsWelcome));
    }

    /// <summary>
    /// The shunning comes after the visit, whether or not it achieved anything, so the next choice
    /// falls on something else.
    /// </summary>
    private IEnumerable<Vector2> VisitOnce(Component thing, float secondsShunned = SecondsShunned)
    {
        foreach (var push in Visit(thing))
            yield return push;
        Shun(thing, secondsShunned);
    }

    private IEnumerable<Vector2> Fetch(Component source) => VisitOnce(source, secondsShunned: 3).Concat(Stand(0.2f));

    private IEnumerable<Vector2> Deliver(BuildObject camp)
    {
        foreach (var push in Visit(camp.InputZone).Concat(Stand(0.2f)))
            yield return push;
        // Shuns the camp and not its InputZone, because the choosers ask IsWelcome about the camp.
        Shun(camp, seconds: 6);
    }

    private IEnumerable<Vector2> Attack()
    {
        foreach (var push in Visit(sight.Stage.GetBelow<PlayerAttackButton>()))
            yield return push;
        // From here on Act tries the attack button before it advances this errand. The wait gives
        // the army up to 2 seconds to appear; choosing the next errand clears the flag.
        _isAttacking = true;
        foreach (var push in StandWhile(() => sight.Army.Count == 0, longest: 2))
            yield return push;
    }
}
