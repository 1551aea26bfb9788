/*
 * Checks loaded stage files and the levels made of them, and reports what breaks the rules. Check
 * first states the rules that look at one object at a time, then goes through the places of each
 * stage's pieces, and last compares the stages that follow one another in a level. Nothing is
 * corrected here; findings go to the RuleCheck, under the name of the field concerned.
 */
using Korvath.Content.Loading.Rules;
using Korvath.Content.Stages.Pieces;

namespace Korvath.Content.Stages;

/// <summary>What the game takes for granted about a stage, and about the stages of one level.</summary>
internal sealed class StageRules : IContentRules
{
    /// <summary>Room for the trucks, the attack pad and the way to the gate.</summary>
    private const float ShortestBase = 24;

    /// <summary>The aimed weapons need a field to aim at.</summary>
    private const float ShortestFront = 16;

    /// <summary>Lets two plots touch despite rounding.</summary>
    private const float Slack = 0.05f;

    /// <summary>
    /// Wares that CheckPlaces allows one pad for in a stage; other kinds may be sold by several.
    /// </summary>
    private static readonly BuildType[] OnlyOnce =
    [
        BuildType.Convector,
        BuildType.CurrencyStorage,
        BuildType.Medic,
        BuildType.NukeRocket,
        BuildType.Arty,
        BuildType.Hammer,
        BuildType.Sniper,
        BuildType.Bazooka,
    ];

    public void Check(RuleCheck check)
    {
        CheckStages(check);
        foreach (var stage in check.All<StageLayout>())
            CheckPlaces(check, stage);
        CheckLevels(check);
    }

    private static void CheckStages(RuleCheck check)
    {
        check.Require<StageLayout>(
            "base",
            stage => stage.Base.Length >= ShortestBase,
            $"must be at least {ShortestBase} long"
        );
        check.Require<StageLayout>(
            "front",
            stage => stage.Front.Length >= ShortestFront,
            $"must be at least {ShortestFront} long"
        );
        // Counts the pieces of both sections, though it is reported under the base.
        check.Require<StageLayout>(
            "base",
            stage => stage.All<LevelPadPiece>().Count() == 1,
            "needs exactly one LevelPad"
        );
        check.Require<StageLayout>(
            "base",
            stage => stage.All<PadPiece>().Any(pad => pad is { Sells: BuildType.BusStation, IsPaid: true }),
            "needs a bus station that is paid, or it cannot be won without coins"
        );
        check.Require<StageLayout>(
            "base",
            stage => !stage.Base.Pieces.OfType<ZonePiece>().Any(),
            "must leave the zones to the front"
        );
        // Passes if the level pad names no camp. Otherwise one pad, on either side of the gate,
        // must sell that kind; a kind that is no camp counts as 0 and fails.
        check.Require<StageLayout>(
            "base",
            stage =>
                stage.HostOfLevelPad is not { } kind
                || stage.All<PadPiece>().Count(pad => pad.Sells == kind && Wares.IsCamp(kind)) == 1,
            "must sell exactly one camp of the kind that the LevelPad startsIn"
        );
        check.Require<StageLayout>("front", stage => stage.All<ZonePiece>().Any(), "needs at least one Zone");
        check.Require<PadPiece>("price", pad => pad.Price >= 0, "must not be negative");
        // Either may be given, or neither, but not both.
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
        check.Require<FinishHostageConfig>(
            "count",
            hostages => hostages.Count <= Finishes.HostagePlaces.Length,
            $"must be at most {Finishes.HostagePlaces.Length}"
        );
        // The cast to a nullable makes the minimum null when there are no steps, where a plain int
        // would throw.
        var smallestCamp = check
            .All<CenterInputCapacityUpgradeConfig>()
            .SelectMany(ladder => ladder.items)
            .Min(step => (int?)step.InputPeopleCount);
        // Recruits are exempt. With room for 4, a count of 5 fails as soon as one type is not a
        // recruit. The test is a negated "greater than" because comparing with null gives false,
        // so without a smallest camp the rule passes; "at most" would fail.
        check.Require<FinishHostageConfig>(
            "count",
            hostages => hostages.Types.All(type => type == BotType.Recruit) || !(hostages.Count > smallestCamp),
            $"must be at most {smallestCamp}, the soldiers that a new camp has room for"
        );
    }

    /// <summary>
    /// Goes through the pieces in order, base first, and measures each against the fixed places and
    /// the pieces before it. All plots are in the stage's coordinates.
    /// </summary>
    private static void CheckPlaces(RuleCheck check, StageLayout stage)
    {
        var lane = new Plot(-Lane.HalfWidth, Lane.KerbZ, Lane.HalfWidth, stage.PostZ);
        List<(string Name, Plot Plot)> taken =
        [
            ("the trucks' parking place", Lane.TruckPark),
            ("the start", new Plot(-1, -2, 1, 1).At(Lane.HeroStart)),
            (
                "the attack pad and the way to the gate",
                new Plot(-2.5f, -2, 2.5f, Lane.AttackPadToGate).At(stage.AttackPadAt)
            ),
            ("the wall", Plot.Centred(2 * Lane.HalfWidth, 1).At(new(0, stage.GateZ))),
            ("the finish", Plot.Centred(6, 6).At(new(0, stage.FinishZ))),
        ];
        // Add returns false from the second pad of a kind on, so the first is accepted and the
        // later ones are reported.
        HashSet<BuildType> sold = [];
        foreach (var (piece, at) in stage.Pieces)
        {
            if (piece is PadPiece pad && !sold.Add(pad.Sells) && OnlyOnce.Contains(pad.Sells))
                check.Report(piece, "sells", $"a stage may have only one {pad.Sells}");

            // A piece without a plot is treated as a point at its place. Shrinking takes 0.05 off
            // each side, and pieces are stored shrunk, so plots from 0 to 4 and from 3.95 to 8
            // still pass as touching.
            var plot = (piece.Plot ?? default).At(at).Grown(-Slack);
            // The first test that fails is the one reported, so a piece gets at most one complaint
            // about its place. A front piece exactly at the gate's z is on its right side, a base
            // piece there is not. If no overlap is found, Find returns an entry whose name is
            // null, which the last pattern rejects.
            if (!lane.Holds(plot))
                check.Report(piece, "at", "reaches out of the lane");
            else if (at.Y < stage.GateZ != stage.Base.Pieces.Contains(piece))
                check.Report(piece, "at", "lies on the wrong side of the gate");
            else if (piece is PropPiece && plot.Overlaps(Lane.TruckStrip))
                check.Report(piece, "at", "stands in the trucks' way");
            else if (piece.Plot is not null && taken.Find(other => other.Plot.Overlaps(plot)) is { Name: { } name })
                check.Report(piece, "at", $"overlaps {name}");
            // Added after its own check, or it would overlap itself, and even if it was reported,
            // so later pieces are still measured against it. The name gives the place as counted
            // within its section, in the same number format under any locale.
            if (piece.Plot is not null)
                taken.Add((FormattableString.Invariant($"the piece at [{piece.At.X}, {piece.At.Y}]"), plot));
        }
    }

    private static void CheckLevels(RuleCheck check)
    {
        check.Require<LevelsConfig>("levels", config => config.Levels.Length > 0, "needs at least one level");
        check.Require<LevelItem>("part", item => StageFolder.LayoutOf(item.Part) is not null, "must name a stage file");
        foreach (var level in check.All<Level>())
        {
            // Empty at first, so a level's first stage has nothing to match.
            PadPiece[] before = [];
            foreach (var item in level.Parts)
            {
                // Such a part is passed over, and the next stage is compared with the last one
                // that could be read.
                if (StageFolder.LayoutOf(item.Part) is not { } stage)
                    continue;
                PadPiece[] pads = [.. stage.All<PadPiece>()];
                // Pads may be added at the end but not dropped, reordered or repriced. After pads
                // A and B, the list A, B, C passes, while B, A, C or A alone fails.
                if (!pads.Take(before.Length).Select(Terms).SequenceEqual(before.Select(Terms)))
                    check.Report(
                        item,
                        "part",
                        "must begin with the pads of the stage before it: the same order, prices and hero levels"
                    );
                if (item == level.Parts[^1] && stage.Finish.Type != FinishType.Flag)
                    check.Report(item, "part", "is the level's last stage, so it must end at a flag");
                // Set even after a mismatch, so the next stage is measured against this one.
                before = pads;
            }
        }

        // Whether a pad is paid is left out, so it may be unpaid in one stage and paid in the
        // next.
        static (BuildType, int, int) Terms(PadPiece pad) => (pad.Sells, pad.Price, pad.HeroLevel);
    }
}
