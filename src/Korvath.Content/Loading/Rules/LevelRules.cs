/*
 * Looks across whole levels: whether their stages exist, carry their pads over from one to the
 * next, end at a flag, and hold the Tutorial only where it belongs. Check first states the rules
 * on single records, then walks the levels for hand-overs and the configs for the tutorial and the
 * second level. StagesOf feeds these walks with each part and its layout, leaving out parts
 * without a layout, which the rule on "part" has reported already.
 */
using Korvath.Content.Stages;
using Korvath.Content.Stages.Pieces;
using Korvath.Content.Templates.Combat;

namespace Korvath.Content.Loading.Rules;

/// <summary>What the game takes for granted about the order of the levels, and about the stages of one level.</summary>
internal sealed class LevelRules : IContentRules
{
    /// <summary>The progress bar has no flags for more.</summary>
    private const int MostStages = 3;

    /// <summary>The hero's level-up is pointed out once he carries this much.</summary>
    private const int GoldForLevelUp = 10;

    public void Check(RuleCheck check)
    {
        check.Require<LevelsConfig>("levels", config => config.Levels.Length > 0, "needs at least one level");
        check.Require<Level>(
            "levelParts",
            level => level.Parts.Length is > 0 and <= MostStages,
            $"needs from 1 to {MostStages} stages"
        );
        check.Require<LevelItem>("part", item => StageFolder.LayoutOf(item.Part) is not null, "must name a stage file");
        check.Require<WinReward>("rewardCount", win => win.RewardCount > win.SilverCount, "must exceed silverCount");

        foreach (var level in check.All<Level>())
            CheckHandOvers(check, level);
        // A config without levels has been reported above, and skipping it keeps GetLevel(1) from
        // being asked of an empty list.
        foreach (var config in check.All<LevelsConfig>().Where(config => config.Levels.Length > 0))
        {
            CheckTutorialLevel(check, config);
            if (config.UseTutorial)
                CheckSecondLevel(check, config.GetLevel(1));
        }
    }

    private static IEnumerable<(LevelItem Item, StageLayout Stage)> StagesOf(Level level)
    {
        foreach (var item in level.Parts)
        {
            if (StageFolder.LayoutOf(item.Part) is { } stage)
                yield return (item, stage);
        }
    }

    private static void CheckHandOvers(RuleCheck check, Level level)
    {
        BuildingPiece[] before = [];
        foreach (var (item, stage) in StagesOf(level))
        {
            BuildingPiece[] pads = [.. stage.All<BuildingPiece>()];
            // The first stage has nothing before it, so it passes. After pads A, B a stage with A,
            // B, C passes, but A, C or A alone does not; the next stage must then begin with A, B,
            // C.
            if (!pads.Take(before.Length).Select(Terms).SequenceEqual(before.Select(Terms)))
                check.Report(
                    item,
                    "part",
                    "must begin with the pads of the stage before it: the same order, prices, currencies and hero levels"
                );
            // Compared with the last part listed, not the last one found, so a missing last stage
            // does not put the blame on the one before it.
            if (item == level.Parts[^1] && stage.Finish.Type != FinishType.Flag)
                check.Report(item, "part", "is the level's last stage, so it must end at a flag");
            before = pads;
        }

        static (BuildType, int, CurrencyType, int) Terms(BuildingPiece pad) =>
            (pad.Sells, pad.Price, pad.Currency, pad.HeroLevel);
    }

    private static void CheckTutorialLevel(RuleCheck check, LevelsConfig config)
    {
        // A tutorial level is tested even when useTutorial is off; a missing one matters only when
        // it is on.
        if (config.TutorialLevel is { } level)
        {
            if (level.Parts.Length > 1 || StagesOf(level).Any(part => !part.Stage.IsTutorial))
                check.Report(level, "levelParts", "must be one stage, which holds the Tutorial");
        }
        else if (config.UseTutorial)
        {
            check.Report(config, "tutorialLevel", "is needed while useTutorial is set");
        }

        foreach (var (item, stage) in config.NoStorageLevels.Concat(config.Levels).SelectMany(StagesOf))
        {
            if (stage.IsTutorial)
                check.Report(item, "part", "holds the Tutorial, which belongs in the tutorialLevel alone");
        }
    }

    private static void CheckSecondLevel(RuleCheck check, Level level)
    {
        // Gold from later stages does not count. If the level has no parts, StagesOf yields
        // nothing, so Parts[0] is not evaluated.
        foreach (var (item, stage) in StagesOf(level).Where(part => part.Item == level.Parts[0]))
        {
            // Enemies whose stats could not be found add nothing. Four that drop 3 gold each give
            // 12 and pass; three give 9 and are reported.
            var gold = stage
                .All<ZonePiece>()
                .SelectMany(zone => zone.Enemies)
                .SelectMany(enemy => check.Find(UnitStats.OfEnemy(enemy.Type))?.Drops ?? [])
                .Where(drop => drop.Type == CurrencyType.Gold)
                .Sum(drop => drop.Value);
            if (gold < GoldForLevelUp)
                check.Report(
                    item,
                    "part",
                    $"opens the second level, so its enemies must drop at least {GoldForLevelUp} gold, not {gold}"
                );
        }
    }
}
