using Korvath.Content.Stages;
using Korvath.Content.Stages.Pieces;

namespace Korvath.Content.Loading.Rules;

/// <summary>What the tutorial takes for granted. A stage that breaks one of these would leave it waiting for ever.</summary>
internal sealed class TutorialRules : IContentRules
{
    /// <summary>Paying it outlasts the pause after the pile is collected.</summary>
    private const int CheapestCamp = 5;
    private const float ShortestWalkSeconds = 0.5f;

    /// <summary>How much of the way between a station and a camp lies inside their zones.</summary>
    private const float ZoneEdges = 3;

    /// <summary>The soldiers' course is laid out to be run at this speed in the time that the tutorial waits.</summary>
    private const float SlowestTraining = 1;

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
        {
            foreach (var zone in stage.All<ZonePiece>().Where(zone => zone.IgnoresHero != stage.IsTutorial))
                check.Report(zone, "ignoresHero", "must be set in the tutorial's stage, and only there");
            foreach (var tutorial in stage.All<TutorialPiece>())
                CheckStage(check, stage, tutorial);
        }
    }

    private static void CheckStage(RuleCheck check, StageLayout stage, TutorialPiece tutorial)
    {
        var pads = stage.All<PadPiece>().Where(pad => pad.IsPaid || pad.HeroLevel <= 1).ToLookup(pad => pad.IsPaid);
        if (pads[false].ToList() is not [{ Sells: BuildType.TrainingSolder } camp] || camp.Price > tutorial.Coins)
        {
            check.Report(tutorial, "coins", "must cover the only pad that can be paid, a soldier camp");
        }
        else if (
            pads[true].ToList() is not [{ Sells: BuildType.BusStation } station]
            || stage.All<RecruitPointPiece>().Any()
            || stage.All<MinePiece>().Any()
        )
        {
            check.Report(
                tutorial,
                "recruits",
                "must be the only ones, and safe: the stage may have no recruit points, no mines, and nothing paid but one bus station"
            );
        }
        else if (check.All<LevelsConfig>().Any(levels => levels.UseTutorial))
        {
            CheckPace(check, tutorial, camp, station);
        }
    }

    /// <summary>Between its steps the tutorial pauses, and misses whatever is done meanwhile.</summary>
    private static void CheckPace(RuleCheck check, TutorialPiece tutorial, PadPiece camp, PadPiece station)
    {
        if (camp.Price < CheapestCamp)
            check.Report(camp, "price", $"must be at least {CheapestCamp} in the tutorial");

        var walk = Vector2.Distance(camp.At, station.At) - ZoneEdges;
        if (check.All<PlayerConfigs>().Any(hero => walk <= hero.Speed * ShortestWalkSeconds))
            check.Report(camp, "at", "lies too near the tutorial's bus station");

        if (check.All<TransportConfig>().Any(bus => UnloadedAfter(bus) > TutorialController.BusCutSeconds))
            check.Report(tutorial, "recruits", "must all have left the first bus while the camera shows it");

        if (check.Find(Ladders.SolderSpeed) is { items: [{ Speed: < SlowestTraining } first, ..] })
            check.Report(
                first,
                "speed",
                $"must be at least {SlowestTraining}, for a soldier to be ready in the tutorial"
            );

        float UnloadedAfter(TransportConfig bus) =>
            (station.At.X - Lane.FirstBusX) / bus.Speed + bus.StopTime + tutorial.Recruits * bus.SpawnDelay;
    }
}
