using Korvath.Content.Stages.Pieces;
using Korvath.Content.Templates.Combat;
using Korvath.Content.Templates.Features;

namespace Korvath.Content.Loading.Rules;

/// <summary>The rules that units and combat zones must keep for a fight to start, go on and end.</summary>
internal sealed class CombatRules : IContentRules
{
    /// <summary>A walking enemy gives up the fight this many of its ranges from its zone's centre.</summary>
    private const float PostReach = 1.7f;

    /// <summary>It also gives up when its target is this many ranges away.</summary>
    private const float TargetReach = 2.2f;

    /// <summary>Posts must lie inside the territory.</summary>
    private const float FarthestPost = Territory.Reach - 0.5f;

    /// <summary>A soldier must be able to reach the centre of the largest building from outside it.</summary>
    private const float ShortestRange = 3.5f;

    private static readonly AssetName<BotStatParameters>[] OurWalkers =
    [
        UnitStats.Recruit,
        UnitStats.Solder,
        UnitStats.MachineGun,
        UnitStats.Grenadier,
        UnitStats.Tank,
        Jeep.Stats,
        Jeep.StrongerStats,
    ];

    private static readonly AssetName<BotStatParameters>[] TheirWalkers =
    [
        UnitStats.EnemySolder,
        UnitStats.EnemyVeteranSolder,
        UnitStats.EnemyAssaultRifle,
        UnitStats.EnemyMachineGun,
        UnitStats.EnemyVeteranMachineGun,
        UnitStats.EnemyGrenadier,
        UnitStats.EnemyVeteranGrenadier,
        UnitStats.EnemyTank,
    ];

    public void Check(RuleCheck check)
    {
        CheckRanges(check);

        // Settings that could not be read are reported on their own, and not once more at every enemy.
        var settings = check.All<GameSettings>().ToList();
        check.Require<EnemyPost>(
            "type",
            enemy => settings.All(each => Array.Exists(each.EnemyBots, set => set.BotType == enemy.Type)),
            "must be listed in the settings' enemyBots"
        );
        check.Require<EnemyPost>(
            "at",
            enemy => enemy.At.Length() <= FarthestPost,
            $"must lie within {FarthestPost} of the zone"
        );
        check.Require<ZonePiece>("enemies", zone => zone.Enemies.Length > 0, "needs at least one enemy");
        foreach (var zone in check.All<ZonePiece>())
        {
            foreach (
                var enemy in zone.Enemies.Where(
                    (post, i) => zone.Enemies.Take(i).Any(other => other.Plot.Overlaps(post.Plot))
                )
            )
                check.Report(enemy, "at", "overlaps another enemy of its zone");
        }
    }

    private static void CheckRanges(RuleCheck check)
    {
        var ours = OurWalkers.Select(check.Find).OfType<BotStatParameters>().ToList();
        foreach (var stats in ours.Where(stats => stats.Range < ShortestRange))
            check.Report(stats, "range", $"must be at least {ShortestRange}, to reach a building from outside it");

        foreach (var stats in TheirWalkers.Select(check.Find).OfType<BotStatParameters>())
        {
            if (stats.Range * PostReach < FarthestPost)
                check.Report(
                    stats,
                    "range",
                    $"must be at least {FarthestPost / PostReach:0.#}, to fight from any post"
                );
            else if (ours.Exists(our => our.Range >= stats.Range * TargetReach))
                check.Report(
                    stats,
                    "range",
                    $"times {TargetReach} must exceed the range of each of the player's units"
                );
        }
    }
}
