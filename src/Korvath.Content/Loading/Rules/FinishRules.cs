/*
 * Compares the finishes that stages choose with the settings, and bounds the chests and hostages
 * they give. Check covers finishes and chests, then CheckHostages tests kinds, places and room in
 * camp. Some rules look across records, so they depend on all files having been read before Check
 * runs.
 */
using Korvath.Content.Stages;

namespace Korvath.Content.Loading.Rules;

/// <summary>A finish must be there to be reached, and must be able to hand over all that it promises.</summary>
internal sealed class FinishRules : IContentRules
{
    /// <summary>A chest pays one coin a frame, and is gone with its stage eleven seconds after it began.</summary>
    private const int FullestChest = 300;

    private static readonly BotType[] HostageKinds =
    [
        BotType.Recruit,
        BotType.Solder,
        BotType.MachineGun,
        BotType.Grenadier,
    ];

    public void Check(RuleCheck check)
    {
        // Only kinds that some stage uses are looked up, so an unused kind may be missing from the
        // set.
        check.Require<GameSettings>(
            "finishSet",
            settings => check.All<FinishChoice>().All(finish => settings.GetFinish(finish.Type) is not null),
            "must hold every kind of finish that a stage ends at"
        );
        // Each count is tested apart from the sum, or -50 silver and 100 gold would pass as 50
        // coins.
        check.Require<FinishChestConfig>(
            "silverCount",
            chest =>
                chest is { SilverCount: >= 0, GoldCount: >= 0 }
                && chest.SilverCount + chest.GoldCount is > 0 and <= FullestChest,
            $"and goldCount must add up to between 1 and {FullestChest} coins"
        );
        check.Require<FinishChoice>(
            "hostages",
            finish => finish.Chest is null || finish.Hostages is null,
            "cannot stand beside a chest"
        );
        check.Require<FinishChoice>(
            "radius",
            finish => finish.Radius >= FinishChoice.NearestReach,
            $"must be at least {FinishChoice.NearestReach}"
        );
        CheckHostages(check);
    }

    private static void CheckHostages(RuleCheck check)
    {
        check.Require<FinishHostageConfig>(
            "types",
            hostages => hostages.Types.All(HostageKinds.Contains),
            $"may list only {string.Join(", ", HostageKinds)}"
        );
        check.Require<FinishHostageConfig>(
            "count",
            hostages => hostages.Count > 0 && hostages.Count <= Finishes.HostagePlaces.Length,
            $"must be from 1 to {Finishes.HostagePlaces.Length}"
        );
        // The smallest step of all ladders. The cast to int? makes Min give null when there are no
        // steps, where a plain int would throw.
        var smallestCamp = check
            .All<CenterInputCapacityUpgradeConfig>()
            .SelectMany(ladder => ladder.items)
            .Min(step => (int?)step.InputPeopleCount);
        // Recruits alone are exempt. With a smallest camp of 4, five hostages that may include a
        // Solder are reported. A comparison with null is false, so the negated form passes when no
        // camp is known, while Count <= null would report.
        check.Require<FinishHostageConfig>(
            "count",
            hostages => hostages.Types.All(type => type == BotType.Recruit) || !(hostages.Count > smallestCamp),
            $"must be at most {smallestCamp}, the soldiers that a new camp has room for"
        );
    }
}
