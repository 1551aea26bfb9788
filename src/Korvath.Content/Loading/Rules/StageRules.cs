/*
 * Checks the stages that a RuleCheck offers and reports to it whatever breaks the game's
 * assumptions. Check first states the plain yes-or-no rules in CheckStages, then takes the stages
 * one at a time. CheckPlaces walks a stage's pieces in the stage's own coordinates, with a list of
 * taken ground that grows piece by piece, so each piece is compared with those before it.
 * CheckLoot works in the front's coordinates instead, where z starts at 0. Nothing is kept from
 * one stage to the next.
 */
using Korvath.Content.Stages;
using Korvath.Content.Stages.Pieces;

namespace Korvath.Content.Loading.Rules;

/// <summary>What the game takes for granted about a stage.</summary>
internal sealed class StageRules : IContentRules
{
    /// <summary>Room for the trucks, the attack pad and the way to the gate.</summary>
    private const float ShortestBase = 24;

    /// <summary>The aimed weapons need a field to aim at.</summary>
    private const float ShortestFront = 16;

    /// <summary>Between a loot point and the wall or a border.</summary>
    private const float LootRoom = 1;

    /// <summary>Lets two plots touch despite rounding.</summary>
    private const float Slack = 0.05f;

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
        {
            CheckPlaces(check, stage);
            CheckLoot(check, stage);
        }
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
        // Passes when the LevelPad names no host. Otherwise a kind that is no camp counts as 0
        // matches and fails, just as two pads for the same camp do.
        check.Require<StageLayout>(
            "base",
            stage =>
                stage.HostOfLevelPad is not { } kind
                || stage.All<PadPiece>().Count(pad => pad.Sells == kind && Wares.IsCamp(kind)) == 1,
            "must sell exactly one camp of the kind that the LevelPad startsIn"
        );
        // Together with the rule that keeps zones out of the base, this means a zone in the front.
        check.Require<StageLayout>("front", stage => stage.All<ZonePiece>().Any(), "needs at least one Zone");
        check.Require<PadPiece>("price", pad => pad.Price >= 0, "must not be negative");
    }

    private static void CheckPlaces(RuleCheck check, StageLayout stage)
    {
        // Plots take their lower x and z, then their upper x and z. In a position, Y carries the z
        // along the lane.
        var lane = new Plot(-Lane.HalfWidth, Lane.KerbZ, Lane.HalfWidth, stage.PostZ);
        // The fixed ground comes first and at full size. The wall, for one, takes half a unit on
        // either side of GateZ, and the finish 3 units each way.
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
        HashSet<BuildType> sold = [];
        foreach (var (piece, at) in stage.Pieces)
        {
            // Add runs for each pad, so the first of a kind passes and a second Medic is reported.
            // This test stands apart from the chain below, so one piece can get both reports.
            if (piece is PadPiece pad && !sold.Add(pad.Sells) && OnlyOnce.Contains(pad.Sells))
                check.Report(piece, "sells", $"a stage may have only one {pad.Sells}");

            var plots = piece.Plots.Select(plot => plot.At(at).Grown(-Slack)).ToArray();
            // A piece without plots is tested as a bare point: it must lie in the lane and on its
            // side of the gate, but it takes no ground and may share it.
            var (isOwned, whole) = plots.Length > 0 ? (true, plots) : (false, [default(Plot).At(at).Grown(-Slack)]);
            // The first test to fail ends the chain, so a piece gets at most one report from it. A
            // position exactly at GateZ counts as the front.
            if (!whole.All(lane.Holds))
                check.Report(piece, "at", "reaches out of the lane");
            else if (at.Y < stage.GateZ != stage.Base.Pieces.Contains(piece))
                check.Report(piece, "at", "lies on the wrong side of the gate");
            else if (piece is PropPiece && whole.Any(plot => plot.Overlaps(Lane.TruckStrip)))
                check.Report(piece, "at", "stands in the trucks' way");
            else if (isOwned && taken.Find(other => whole.Any(plot => other.Plot.Overlaps(plot))) is { Name: { } name })
                check.Report(piece, "at", $"overlaps {name}");
            // Added after the test, so a piece's plots are not compared with each other. A piece
            // that was just reported still takes its ground.
            if (isOwned)
            {
                // Invariant keeps the decimal point the same under any culture. The label gives
                // piece.At, the piece's own position, rather than the shifted one.
                var label = FormattableString.Invariant($"the piece at [{piece.At.X}, {piece.At.Y}]");
                taken.AddRange(whole.Select(plot => (label, plot)));
            }
        }
    }

    private static void CheckLoot(RuleCheck check, StageLayout stage)
    {
        // With a front 16 long and LootRoom of 1, loot may lie from z 1 to z 15.
        var front = new Plot(-Lane.HalfWidth, 0, Lane.HalfWidth, stage.Front.Length).Grown(-LootRoom);
        var props = stage.Front.Pieces.OfType<PropPiece>().Select(prop => prop.Plot!.Value.At(prop.At)).ToList();
        foreach (var zone in stage.Front.Pieces.OfType<ZonePiece>().Where(zone => zone.Enemies.Length > 0))
        {
            // One bad loot point is enough for a report, and a zone gets no more than one. Zones
            // without enemies were filtered out above.
            if (!zone.LootPlaces.Select(place => zone.At + place).All(IsReachable))
                check.Report(zone, "at", "puts a loot point before its enemies out of the front or on a prop");
        }

        bool IsReachable(Vector2 place) => front.Holds(place) && !props.Exists(prop => prop.Holds(place));
    }
}
