/*
 * Assembles a single coin, whose root is scaled for spawning while its model and hull are scaled
 * back to true size, and a pile, which is a trigger area with a shadow and sparkles but no coin
 * mesh of its own.
 */
namespace Korvath.Content.Templates.Hero;

/// <summary>The pooled coin, and the pile that the tutorial lays.</summary>
public static class CoinTemplates
{
    private const float PileReach = 1.3f;

    public static readonly Template Coin = new("Coin", AssembleCoin);
    public static readonly Template Pile = new("Coin pile", AssemblePile);

    private static Node AssembleCoin()
    {
        var root = new Node("Coin") { Layer = GameLayers.Coin, Scale = Currency.SpawnScale };
        var model = root.Child("Model");
        // Cancels the root's scale: under a spawn scale of 2 the model gets 0.5, and the coin is
        // drawn at 1.
        model.Scale = Vector3.One / Currency.SpawnScale;
        model.Add(
            new MeshView
            {
                Mesh = CoinModels.Blank,
                Material = CoinModels.SilverStamp,
                CastsShadow = false,
            }
        );
        model.Add(new Coin { goldMaterial = CoinModels.GoldStamp, silverMaterial = CoinModels.SilverStamp });
        // The root's scale applies to the hull as well, so the radius is divided by it. X stands
        // for all three axes, which holds for an even scale.
        root.Add(
            new SphereHull
            {
                IsTrigger = true,
                Radius = CoinModels.Radius / Currency.SpawnScale.X,
                Enabled = false,
            }
        );
        return root.With(
            new Currency { size = new Vector3(2 * CoinModels.Radius, CoinModels.Thickness, 2 * CoinModels.Radius) }
        );
    }

    private static Node AssemblePile()
    {
        var root = new Node("Coin pile") { Layer = GameLayers.Spot };
        // The trigger reaches 0.4 beyond the edge of the blob below.
        root.Add(new SphereHull { IsTrigger = true, Radius = PileReach });
        root.Add(new ContactBlob { Radius = 0.9f });
        root.Attach(Plumes.Sparkles.Draft()).LocalPosition = Vector3.UnitY * 0.6f;
        return root.With(new CurrencyPlace()).With(new PickUpArea()).With(new CurrencyStack());
    }
}
