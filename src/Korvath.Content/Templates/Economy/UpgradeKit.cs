namespace Korvath.Content.Templates.Economy;

/// <summary>What a building that can be upgraded carries: its spot, its vendor and its badge.</summary>
public static class UpgradeKit
{
    private const float SpotSize = 1.8f;
    private const float VendorYaw = 205;

    /// <summary>Where the vendor stands unless told otherwise: to the right of the spot.</summary>
    private static readonly Vector3 BesideSpot = new(1.5f, 0, 0.2f);

    /// <summary>Gives a building its ladders, and the spot where they are sold.</summary>
    /// <param name="addVendor">One of <see cref="Vendors"/>, who stands to the right of the spot.</param>
    public static UpgradeObject Upgrades(
        this Node root,
        Vector3 at,
        Action<Node, Node> addVendor,
        params BaseUpgradeConfig[] ladders
    ) => root.Upgrades(at, BesideSpot, addVendor, ladders);

    /// <param name="vendorFromSpot">Where the vendor stands, from the middle of the spot.</param>
    public static UpgradeObject Upgrades(
        this Node root,
        Vector3 at,
        Vector3 vendorFromSpot,
        Action<Node, Node> addVendor,
        params BaseUpgradeConfig[] ladders
    )
    {
        var stand = root.Child("Upgrades", at).With(new UpgradeStation());
        var spot = stand.Child("Spot").PlateSpot(SpotSize).With(new UpgradeCollider());
        spot.SignPlate(Vector3.Zero, Hue.Green, Symbols.Arrow, "UPGRADE", SpotSize);

        var post = stand.Child("Vendor", vendorFromSpot);
        post.LocalEuler = new(0, VendorYaw, 0);
        post.Child("Toolbox", new(0, 0, 0.7f)).Add(new MeshView { Mesh = StandModels.Toolbox });
        addVendor(stand, post);

        var hint = stand.Attach(Plumes.Beckon.Draft());
        hint.Scale = new(SpotSize / PadKit.PadSize);
        return root.Add(new UpgradeObject { configs = ladders, fx = hint.Get<ParticleEmitter>() });
    }

    /// <summary>Adds the bubble that counts a zone's places. Its tail points at <paramref name="at"/>.</summary>
    public static UpgradePlaceItem CapacityBadge(this Node parent, Vector3 at)
    {
        var badge = parent.Billboard("Capacity", at, 300, 480);
        var bubble = badge
            .Panel("Bubble")
            .At(Anchor.Centre, 0, 80)
            .Sized(290, 116)
            .With(new FadeGroup())
            .With(new ClearOfHero());
        var room = bubble.Bubble("Room", 290, 116);
        var full = bubble.Bubble("Full", 290, 116).Hidden();
        full.AllBelow<Image>().ForEach(sheet => sheet.Color = Palette.Lamp);
        // It sits on the bubble's rim, clear of the count as it pulses.
        full.FullTag().At(Anchor.Top, 30, 42);
        var icon = bubble.Icon("Icon", null).At(Anchor.Left, 60, 2).Sized(88, 88);
        var count = bubble.Print("Count", "", 60).Stretched(104, 0, 20, 0);
        return badge.Add(
            new UpgradePlaceItem
            {
                havePlace = room,
                fullPlace = full,
                icon = icon.Get<Image>(),
                _text = count.Get<Label>(),
            }
        );
    }

    /// <summary>Adds a hidden "FULL" that hangs in the air.</summary>
    internal static Node FullSign(this Node parent, Vector3 at) =>
        parent.Billboard("Full sign", at, 200, 100).With(new UpgradeObjectUi()).FullTag().Hidden();

    private static Node FullTag(this Node parent)
    {
        var tag = parent.Image("Full", Plates.Button[Hue.Red]).Sized(180, 90).Pulsing();
        tag.Label("Text", "FULL", 44).Stretched(0, 0, 0, 2 * Plates.FaceLift);
        return tag;
    }
}
