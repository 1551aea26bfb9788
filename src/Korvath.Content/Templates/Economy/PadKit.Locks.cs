/*
 * Builds a pad with two faces on one spot. Lockable hangs an "Open" child with the price and a
 * hidden "Locked" child with the padlock under the pad, then hands both, the clip player and the
 * cheer to PaymentZone_anim. It adds the trigger volume but not the component that takes payment
 * for a given ware: callers add theirs to the pad it returns.
 */
namespace Korvath.Content.Templates.Economy;

public static partial class PadKit
{
    /// <summary>
    /// The clips turn and scale the icon by this name, so the icon on the locked face must carry it
    /// too.
    /// </summary>
    private const string Padlock = "Padlock";
    private const string Cheer = "Cheer";

    // csharpier-ignore
    private static readonly Clip Rattle = Clip.Once(0.5f)
        .At(0).Rest()
        .At(0.08f).Turn(Padlock, roll: 16).Scale(Padlock, 1.15f)
        .At(0.16f).Turn(Padlock, roll: -16)
        .At(0.24f).Turn(Padlock, roll: 10)
        .At(0.5f).Turn(Padlock, roll: 0).Scale(Padlock, 1.9f);

    // csharpier-ignore
    private static readonly ClipGraph PadlockClips = new ClipGraph()
        .State("Shut", Clip.Still).On("Stop")
        .State("Open", Rattle).On("Open").On("Play");

    /// <summary>Gives a pad its trigger, its open and its locked face, and the show between them.</summary>
    public static Node Lockable(this Node pad, Sprite icon, CurrencyType currency, float size = PadSize)
    {
        var open = pad.Child("Open").With(new UnlockedPlatform());
        open.PriceFace(Vector3.Zero, icon, currency, size);

        var locked = pad.Child("Locked").Hidden();
        // Both faces lie at the pad's origin, so paint order decides which is on top: 701 here
        // against 700 for the price plate.
        var plate = locked.FlatView("Lock plate", PadModels.LockedPlate, OverPlate(1), Vector3.Zero, size);
        var face = plate.Node.Face().With(new FadeGroup());
        face.Icon(Padlock, Symbols.Lock).At(Anchor.Centre, 0, 28).Sized(96, 96);
        face.Label("Caption", "Lv", 46).At(Anchor.Centre, -34, -52).Sized(70, 56);
        // The caption spans -69 to 1 and this label 8 to 92, so a left-aligned number starts just
        // beside "Lv".
        var level = face.Label("Level", "", 56).At(Anchor.Centre, 50, -48).Sized(84, 60).Aligned(Anchor.Left).Fitted();
        locked.Add(new LockedPlatform { playerLevel = level.Get<Label>() });

        return pad.PlateSpot(size)
            .With(
                new PaymentZone_anim
                {
                    lockPlatform = plate,
                    anim = locked.Add(new ClipPlayer(PadlockClips)),
                    backPlane = open,
                    cheer = pad.UnlockCheer(),
                }
            );
    }

    private static Node UnlockCheer(this Node pad)
    {
        var cheer = pad.Child(Cheer, new(0, 1, 0)).Hidden();
        cheer.Attach(Cheers.Glitter.Draft());
        var sheet = cheer.Billboard("Sheet", Vector3.Zero, 900, 200);
        var text = sheet.Label("Text", "UNLOCKED!", 60).Tinted(Palette.Gold);
        return cheer.With(new PopUp { p1 = sheet, worldText = text.Get<Label>() });
    }
}
