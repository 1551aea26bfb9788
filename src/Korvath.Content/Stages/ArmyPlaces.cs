namespace Korvath.Content.Stages;

/// <summary>Marks where a stage's camps line their units up, and where its level pad and rocket belong.</summary>
internal static class ArmyPlaces
{
    /// <summary>Needs the stage's pads in place.</summary>
    public static void Add(Node stage)
    {
        var root = stage.Child("Army place");

        // Points go to camps in the order they are bought, so two camps of one kind are left to their own grounds.
        var camps = stage
            .AllBelow<PaymentZone>()
            .Where(pad => pad.BuildType != BuildType.BusStation)
            .GroupBy(pad => pad.BuildType)
            .Where(kind => kind.Count() == 1)
            .Select(kind => kind.Single());
        var rockets = stage.AllBelow<PaymentBot>().Where(pad => pad.BuildType == BuildType.NukeRocket);

        root.Add(
            new ArmyPlace
            {
                botPoints = [.. camps.Select(pad => new ArmyPointPosition(pad.BuildType, [OutputPoint(root, pad)]))],
                playerUpgradePoints = [.. stage.AllBelow<PlayerUpgradeObject>().Select(pad => PlaceOf(root, pad))],
                nukeRocketPoints = [.. rockets.Select(pad => PlaceOf(root, pad))],
            }
        );
    }

    private static ArmyPoint OutputPoint(Node root, PaymentZone pad) =>
        root.Child("Army point", pad.buildPlace.Position + CampDraft.OutputPlace(pad.BuildType)).Add<ArmyPoint>();

    private static PlayerUpgradePoint PlaceOf(Node root, Component pad) =>
        root.Child("Pad point", pad.Node.Position).Add<PlayerUpgradePoint>();
}
