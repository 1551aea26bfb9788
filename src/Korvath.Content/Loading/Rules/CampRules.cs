/*
 * Holds upgrade ladders, camp speeds, bus stations and the bus to constants that the layout code
 * declares, so that data cannot ask for more than the layouts offer. Check hands each limit to
 * RuleCheck as a test with its message, and Fits does the comparison for both capacity ladders.
 */
using Korvath.Content.Stages.Pieces;
using Korvath.Content.Templates.Economy;

namespace Korvath.Content.Loading.Rules;

/// <summary>The numbers of camps, stations and buses may ask only for what their layouts have room for.</summary>
internal sealed class CampRules : IContentRules
{
    public void Check(RuleCheck check)
    {
        check.Require<CenterInputCapacityUpgradeConfig>(
            "items",
            ladder => Fits(ladder, CampDraft.InputCapacities),
            $"must follow a camp's layouts, which hold {string.Join(", ", CampDraft.InputCapacities)}"
        );
        check.Require<StationUpgradeConfig>(
            "items",
            ladder => Fits(ladder, Transport.StopCapacities),
            $"must follow a station's layouts, which hold {string.Join(", ", Transport.StopCapacities)}"
        );
        check.Require<CenterSpeedUpgradeItem>(
            "pathCount",
            step => step.PathCount >= 1 && step.PathCount <= CampPlan.Lanes.Length,
            $"must be from 1 to {CampPlan.Lanes.Length}"
        );
        check.Require<CenterSpeedUpgradeItem>("speed", step => step.Speed > 0, "must be above 0");
        // Pieces that sell anything else pass, wherever they stand. At has two axes, so its Y is
        // the z of the message.
        check.Require<BuildingPiece>(
            "at",
            piece => piece.Sells != BuildType.BusStation || piece.At.Y == Transport.StationZ,
            $"must put a bus station at z {Transport.StationZ}, beside the road"
        );
        check.Require<TransportConfig>("speed", bus => bus.Speed > 0, "must be above 0");
        check.Require<TransportConfig>(
            "stopTime",
            bus => bus.BrakingWay() is >= 0 and <= Transport.LongestBrakingWay,
            $"must let a bus halt within {Transport.LongestBrakingWay} units"
        );
    }

    /// <summary>
    /// A ladder may stop early but must not skip a layout or go past the last. With capacities 4, 8
    /// and 12, the steps 4, 8 pass, 4, 12 fail, and a fourth step fails because Take yields only
    /// three.
    /// </summary>
    private static bool Fits(BaseUpgradeConfig ladder, int[] capacities) =>
        ladder.Items().Select(step => (int)step.GetValue()).SequenceEqual(capacities.Take(ladder.Items().Count));
}
