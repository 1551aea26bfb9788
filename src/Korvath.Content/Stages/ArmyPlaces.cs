namespace Korvath.Content.Stages;

/// <summary>Marks where a stage's camps line their units up, and where its level pad and rocket belong.</summary>
internal static class ArmyPlaces
{
    /// <summary>Where the level pad stands on the plot of a camp that is still to be built.</summary>
    private static readonly Vector3 GuestPlace = new(0, 0, 12.2f);
    private const float GuestRoom = 1.8f;

    /// <summary>Needs the stage's pads in place.</summary>
    /// <param name="host">The kind of camp whose ground the level pad has until it is needed.</param>
    public static void Add(Node stage, BuildType? host)
    {
        var root = stage.Child("Army place");
        var levelPad = stage.GetBelow<PlayerUpgradeObject>().Node;

        // Points go to camps in the order they are bought, so two camps of one kind are left to their own grounds.
        var camps = stage
            .AllBelow<PaymentZone>()
            .Where(pad => pad.BuildType != BuildType.BusStation)
            .GroupBy(pad => pad.BuildType)
            .Where(kind => kind.Count() == 1)
            .Select(kind => kind.Single());
        var rockets = stage.AllBelow<PaymentBot>().Where(pad => pad.BuildType == BuildType.NukeRocket);

        var place = root.Add(
            new ArmyPlace
            {
                botPoints = [.. camps.Select(pad => new ArmyPointPosition(pad.BuildType, [OutputPoint(root, pad)]))],
                playerUpgradePoints = [PlaceOf(root, levelPad)],
                nukeRocketPoints = [.. rockets.Select(pad => PlaceOf(root, pad.Node))],
            }
        );
        if (camps.FirstOrDefault(pad => pad.BuildType == host) is not { } camp)
            return;

        levelPad.Position = camp.buildPlace.Position + GuestPlace;
        var borrowed = PlaceOf(root, levelPad);
        place.playerUpgradePoints = [borrowed, .. place.playerUpgradePoints];
        place.botPoints.Single(entry => entry.BuildType == host).Point[0].point = borrowed;
    }

    /// <summary>The part of an unpaid pad's plot that is free for building materials.</summary>
    public static Plot SiteOf(BuildType ware, Plot plot, StageLayout layout) =>
        ware == layout.HostOfLevelPad ? plot with { Far = GuestPlace.Z - GuestRoom } : plot;

    private static ArmyPoint OutputPoint(Node root, PaymentZone pad) =>
        root.Child("Army point", pad.buildPlace.Position + CampDraft.OutputPlace(pad.BuildType)).Add<ArmyPoint>();

    private static PlayerUpgradePoint PlaceOf(Node root, Node pad) =>
        root.Child("Pad point", pad.Position).Add<PlayerUpgradePoint>();
}
