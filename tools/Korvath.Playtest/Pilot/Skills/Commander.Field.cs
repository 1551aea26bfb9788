/*
 * Chooses the hero's errands while his army is in the field, and once no front is left. Fight puts
 * his health before coins and coins before following the army; Finish gathers what coins remain
 * and then walks to the flag. Both take coins through SafeCoin, whose test against the front lets
 * every coin pass when there is no front.
 */
namespace Korvath.Playtest.Pilot.Skills;

internal sealed partial class Commander
{
    private const float WoundedShare = 0.45f;
    /// <summary>
    /// Well above WoundedShare, so that a hero who has just recovered is not sent back by the next
    /// scratch.
    /// </summary>
    private const float RestedShare = 0.9f;
    private const float BehindTheVanguard = 3;
    private const float CoinBerthInBattle = 5;
    private const float CoinBerthAlone = 8;

    private (string, IEnumerable<Vector2>) Fight()
    {
        (_musterEnd, _hasStoredChange) = (null, false);
        if (sight.Hero.HealthValue < WoundedShare)
            return ("rest", Rest());
        if (SafeCoin(CoinBerthInBattle) is { } coin)
            return ("coins", PickUp(coin));
        return ("escort", Escort());
    }

    private (string, IEnumerable<Vector2>) Finish()
    {
        // A win replaces the balances, but what is picked up before a transition is carried on.
        if (sight.Stage.FindBelow<LevelPartNextPoint>() is not null && SafeCoin(berth: 0) is { } coin)
            return ("coins", PickUp(coin));
        return ("finish", sight.Finish.IsLocked ? Stand(0.2f) : WalkTo(sight.Finish.Node.Position));
    }

    /// <summary>The nearest coin that lies clear of the enemy, and on this side of him.</summary>
    private Currency? SafeCoin(float berth) =>
        sight
            .LooseCoins.Where(coin => IsWelcome(coin) && !(coin.Node.Position.Z > sight.Front?.Node.Position.Z))
            .OrderBy(coin => sight.DistanceTo(coin.Node.Position))
            .FirstOrDefault(coin => !sight.IsEnemyWithin(berth, coin.Node.Position));

    private IEnumerable<Vector2> PickUp(Currency coin)
    {
        foreach (var push in WalkTo(coin.Node.Position, isWorthIt: () => !coin.IsCollected))
            yield return push;
        // A walk can end by its time limit without reaching the coin. Unless shunned, the same
        // coin would be chosen again at once.
        if (!coin.IsCollected)
            Shun(coin);
    }

    private IEnumerable<Vector2> Escort()
    {
        // Escort is no iterator, so this runs during the choice, just after Choose has found the
        // army not empty. Made lazy, it could meet an empty army and a null soldier.
        var vanguard = sight.Army.MaxBy(soldier => soldier.Position.Z)!.Position;
        // Walk and wait share this end, so the vanguard's place and the hero's health are looked
        // at again after about 0.6 seconds.
        var end = Clock.Now + 0.6f;
        return WalkTo(vanguard - Vector3.UnitZ * BehindTheVanguard, closeEnough: 1.5f, () => Clock.Now < end)
            .Concat(StandWhile(() => Clock.Now < end, longest: 1));
    }

    private IEnumerable<Vector2> Rest() =>
        WalkTo(sight.Stage.Position with { Z = sight.GateZ - 6 })
            .Concat(StandWhile(() => sight.Hero.HealthValue < RestedShare && sight.Army.Count > 0, longest: 8));
}
