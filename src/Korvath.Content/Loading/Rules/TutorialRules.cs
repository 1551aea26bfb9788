using Korvath.Content.Stages;
using Korvath.Content.Stages.Pieces;

namespace Korvath.Content.Loading.Rules;

/// <summary>What the tutorial takes for granted. A stage that breaks one of these would leave it waiting for ever.</summary>
internal sealed class TutorialRules : IContentRules
{
    public void Check(RuleCheck check)
    {
        var states = Enum.GetValues<TutorialState>().Where(state => state != TutorialState.None);
        check.Require<TutorialPiece>(
            "steps",
            tutorial => states.All(state => tutorial.Steps.Any(step => step.State == state)),
            "needs each of the ten steps, those without a label too"
        );
        check.Require<TutorialPiece>("recruits", tutorial => tutorial.Recruits > 0, "must be at least 1");

        foreach (var stage in check.All<StageLayout>())
        foreach (var tutorial in stage.All<TutorialPiece>())
        {
            var pads = stage.All<PadPiece>().ToList();
            if (
                pads.Where(pad => !pad.IsPaid && pad.HeroLevel <= 1).ToList()
                    is not [{ Sells: BuildType.TrainingSolder } camp]
                || camp.Price > tutorial.Coins
            )
                check.Report(tutorial, "coins", "must cover the only pad that can be paid, a soldier camp");
            foreach (var zone in stage.All<ZonePiece>().Where(zone => !zone.IgnoresHero))
                check.Report(zone, "ignoresHero", "must be set in the tutorial, or the zone could kill the recruits");
            if (stage.All<RecruitPointPiece>().Any() || stage.All<MinePiece>().Any())
                check.Report(
                    tutorial,
                    "recruits",
                    "must be the only ones, and safe: the stage may have no recruit points or mines"
                );
        }
    }
}
