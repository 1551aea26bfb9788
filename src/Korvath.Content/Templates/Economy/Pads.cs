/*
 * Builds the pads as node trees and wires their parts into the component that runs them. Selling
 * takes the two-faced pad from Lockable and adds the payment component that suits the ware.
 * HeroLevel assembles its own pad from an on-sale face, a hidden "MAX" face and a stand, then
 * passes the faces, labels and filling to PlayerUpgradeObject.
 */
namespace Korvath.Content.Templates.Economy;

/// <summary>The pads that stages place.</summary>
internal static class Pads
{
    private const float GreetingReach = 3;

    private static readonly Vector3 StandPlace = new(0, 0, 2.2f);

    /// <summary>Says what the gold buys, since the hero's face alone could be taken for a recruit's.</summary>
    private const string HeroLevelCaption = "LEVEL UP";

    /// <summary>The pad that sells a building or a mortar, under a node that marks where that will stand.</summary>
    public static Node Selling(BuildType type, CurrencyType currency)
    {
        var ware = Wares.Of(type);
        var site = new Node($"{type} site");
        var pad = site.Child($"{type} pad").Lockable(ware.Icon, currency);
        // A ware with a record gets a PaymentZone that knows the site to build on; any other gets
        // a PaymentBot that knows the unit type instead. The explicit type argument gives the two
        // branches a common type.
        pad.Add<BasePaymentZone>(
            ware.HasRecord
                ? new PaymentZone
                {
                    buildType = type,
                    buildPlace = site,
                    currencyType = currency,
                }
                : new PaymentBot
                {
                    buildType = type,
                    botType = ware.Unit,
                    currencyType = currency,
                }
        );
        // Callers get the site, not the pad, so placing the result moves the pad and the building
        // place together.
        return site;
    }

    /// <summary>The pad that sells the hero's levels, with the quartermaster's stand behind it.</summary>
    public static Node HeroLevel()
    {
        var pad = new Node("Hero level pad").PlateSpot();

        var onSale = pad.Child("On sale");
        onSale.Plate("Plate", Vector3.Zero, PadModels.Navy, out var face);
        var price = face.Offer(Portraits.HeroFace, CurrencyType.Gold, HeroLevelCaption);
        // The picture ends at x 48 and the arrow spans 33 to 83, so it overlaps the picture's
        // right edge.
        face.Icon("Arrow", Symbols.UpgradeArrow).At(Anchor.Centre, 58, 48).Sized(50, 50).Bobbing();
        // OverPlate makes a new material at each call, so changing its shading here leaves the
        // paint of other plates alone.
        var progress = PadKit.OverPlate(1);
        progress.Shading = Shading.Progress;
        var fill = onSale.FlatView("Paid", PadModels.Filling, progress, Vector3.Zero, PadKit.PadSize);
        fill.Node.Add<PlayerUpgradeColorChanger>();
        var atTop = pad.SignPlate(Vector3.Zero, Hue.Gold, Symbols.Trophy, "MAX", PadKit.PadSize).Hidden();

        var stand = pad.Child("Stand", StandPlace).With(new MeshView { Mesh = StandModels.Quartermaster });
        stand.Add(new ContactBlob { Size = new(2.9f, 1.4f) });
        // The block is 1.4 deep around z 2.2, so it starts at 1.5, clear of the trigger, which
        // ends at 1.2.
        stand.Solid(new(4.3f, 2, 1.4f));
        var post = stand.Child("Vendor", new(0, StandModels.DaisHeight, -0.1f));
        post.LocalEuler = new(0, 180, 0);
        Vendors.AddAnimated(post, reach: GreetingReach);

        var star = stand.Billboard("Level", StandModels.Star, 200, 200).With(new UpgradeObjectUi());
        star.Icon("Star", Symbols.Star).Sized(170, 170);
        var level = star.Label("Text", "", 64).At(Anchor.Centre, 0, -6).Sized(90, 80).Fitted();

        return pad.With(
            new PlayerUpgradeObject
            {
                currencyType = CurrencyType.Gold,
                config = Ladders.PlayerLevel,
                levelText = level.Get<Label>(),
                priceText = price,
                active = onSale,
                max = atTop,
                fillMaterial = fill,
            }
        );
    }
}
