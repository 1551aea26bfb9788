/*
 * Assembles a crate under a parachute, with coins inside and a sign that invites the hero to open
 * it. Hull, buttons and clips sit together on the root, and the moving load hangs below them.
 * Several nodes take their names from AirdropClips, so keep those names when the tree changes.
 * LootBox holds the parts of both finishes, the coins and the invitation.
 */
using Korvath.Content.Clips;
using Korvath.Content.Models.Features;
using Korvath.Content.SceneRoots;
using Korvath.Content.Templates.Economy;

namespace Korvath.Content.Templates.Features;

/// <summary>The loot box.</summary>
internal static class Airdrop
{
    private const float PadSize = 2.6f;
    private const int CoinsInside = 5;

    public static Node Assemble()
    {
        // One hull serves the hero's step and the pointer's tap, so that switching it off ends both.
        var root = new Node("Loot box") { Layer = GameLayers.Spot };
        // Centred at 0.5 and 1.2 high, the box spans y -0.1 to 1.1, so it begins a little below
        // the root.
        root.Add(
            new BoxHull
            {
                IsTrigger = true,
                Size = new Vector3(PadSize, 1.2f, PadSize),
                Centre = Vector3.UnitY * 0.5f,
            }
        );
        root.With(new PlatformUseButton()).With(new ShowRewardLootBoxButton()).With(new ClipPlayer(AirdropClips.Graph));
        root.Add(new LootBox_Anim { flyPieces_Pref = Loot.Piece });

        var load = root.Child(AirdropClips.Load, Vector3.UnitY * -0.1f);
        var crate = load.Child(AirdropClips.Crate);
        // Sits on the crate's top edge, half a width from the middle, so that turning it swings
        // the lid as on a hinge. Both lids hang from it, and so silver and gold open alike.
        var lid = crate.Child(AirdropClips.Lid, new Vector3(0, AirdropModels.Height, AirdropModels.Width / 2));
        return root.With(
            new LootBox
            {
                parachute = load.Child(AirdropClips.Parachute, Vector3.UnitY * AirdropModels.Height)
                    .With(new MeshView { Mesh = AirdropModels.Parachute }),
                freeIcon = AddInvitation(root),
                silver = crate.Child("Silver").With(new MeshView { Mesh = AirdropModels.SilverCrate }),
                silverLid = lid.Child("Silver lid").With(new MeshView { Mesh = AirdropModels.SilverLid }),
                gold = crate.Child("Gold").With(new MeshView { Mesh = AirdropModels.GoldCrate }),
                goldLid = lid.Child("Gold lid").With(new MeshView { Mesh = AirdropModels.GoldLid }),
                coins = AddCoins(crate),
            }
        );
    }

    /// <summary>
    /// Everything hangs from one node, so LootBox can show or hide the whole offer through
    /// freeIcon.
    /// </summary>
    private static Node AddInvitation(Node root)
    {
        var invitation = root.Child("Invitation");
        invitation.Attach(Plumes.Beckon.Draft()).Scale = new Vector3(1.3f);
        invitation.Attach(Plumes.Sparkles.Draft()).LocalPosition = Vector3.UnitY;

        var sign = invitation.Child("Sign", new Vector3(0, 2.7f, 0.8f));
        sign.LocalEuler = new Vector3(CameraRig.PlayPitch, 0, 0);
        var canvas = sign.WorldCanvas("Offer", 400, 260);
        canvas.Get<Canvas>().IsOverScenery = true;
        // Only this panel pulses. The hint is its sibling and not its child, so the hand keeps its
        // own motion.
        canvas.Panel("Beat").Pulsing().VideoButton("Open", "FREE", 300, 128);

        // It taps the button's corner, clear of the word.
        var hint = canvas.Panel("Hint").At(Anchor.Centre, 150, -105).Sized(120, 120).With(new LootBoxUi());
        hint.Icon("Hand", Symbols.Hand).Bobbing();
        return invitation;
    }

    private static Node AddCoins(Node crate)
    {
        var coins = crate.Child("Coins", Vector3.UnitY * 0.68f);
        for (var i = 0; i < CoinsInside; i++)
        {
            // Five coins stand at 0, 72, 144, 216 and 288 degrees. Writing 360f keeps the fraction
            // for a count that does not divide 360.
            var around = Rotations.Yaw(360f * i / CoinsInside);
            var coin = coins.Child("Coin", around.Turn(Vector3.UnitZ * 0.27f));
            // The tilt is applied before the yaw, so each coin leans the same way as seen from the
            // middle. In the other order they would all lean toward one side.
            coin.LocalRotation = around * Rotations.Euler(12, 0, 16);
            coin.Scale = new Vector3(0.7f);
            coin.Add(
                new MeshView
                {
                    Mesh = CoinModels.Blank,
                    Material = CoinModels.SilverStamp,
                    CastsShadow = false,
                }
            );
            // The coin begins in silver, and holds both stamps so that it can change.
            coin.Add(new Coin { goldMaterial = CoinModels.GoldStamp, silverMaterial = CoinModels.SilverStamp });
        }
        return coins;
    }
}
