/*
 * Builds two full-screen ads, a rewarded video and an interstitial, each as a hidden card on the
 * canvas it is given. The Add methods lay out the pieces and join the actions that the helpers
 * return into one pose with +=. Finish adds the countdown and the close button, then hands
 * everything to a HouseAdCard. The pose works out each piece's state from the time passed in and
 * stores nothing between calls.
 */
namespace Korvath.Content.Screens.Boot;

/// <summary>The game's own full-screen ads. No clock runs under them, so each piece is posed by the ad's time.</summary>
internal static class HouseAds
{
    private const float PopSeconds = 0.35f;

    /// <summary>From the foot of the lowest words to the head of the logo, with a little room.</summary>
    private const float ShowHeight = 1570;

    public static void AddVideo(Node canvas)
    {
        var card = canvas.Backdrop(Hue.Purple);
        var pose = AddRays(card);
        var show = Show(card);
        pose += Pop(AddLogo(show), at: 0);
        // The marchers are added from the flanks inward, as later children are drawn over earlier
        // ones. Their `at` times set the order of entry apart from that: the hero is added last
        // but enters first, at 0.1.
        pose += March(show, Portraits.Gunner, x: -410, y: 120, size: 330, at: 0.55f);
        pose += March(show, Portraits.Grenadier, x: 410, y: 120, size: 330, at: 0.65f);
        pose += March(show, Portraits.Soldier, x: -270, y: 10, size: 400, at: 0.3f);
        pose += March(show, Portraits.Soldier, x: 270, y: 10, size: 400, at: 0.4f);
        pose += March(show, Portraits.Hero, x: 0, y: -20, size: 600, at: 0.1f);
        pose += Pop(AddWord(show, "BUILD", Hue.Blue, x: -330), at: 0.8f);
        pose += Pop(AddWord(show, "TRAIN", Hue.Green, x: 0), at: 1.3f);
        pose += Pop(AddWord(show, "WIN!", Hue.Red, x: 330), at: 1.8f);
        var promise = show.Panel("Promise").At(Anchor.Centre, 0, -720).Sized(860, 110);
        promise.Image("Plate", Plates.Pill);
        promise.Icon("Gift", Symbols.Gift).At(Anchor.Left, 44, 8).Sized(136, 136);
        promise.Label("Text", "Watch to the end for your reward", 42).Stretched(124, 0, 40, 0).Fitted();
        Finish(canvas, card, AdType.RewardedVideo, pose);
    }

    public static void AddInterstitial(Node canvas)
    {
        var card = canvas.Backdrop(Hue.Blue);
        var pose = AddRays(card);
        var show = Show(card);
        pose += Pop(AddLogo(show), at: 0);
        pose += March(show, Portraits.Soldier, x: -290, y: -50, size: 420, at: 0.2f);
        pose += March(show, Portraits.Gunner, x: 290, y: -50, size: 420, at: 0.3f);
        pose += March(show, Portraits.Hero, x: 0, y: -20, size: 600, at: 0.05f);
        pose += Pop(show.Ribbon("Slogan", "THE FRONT AWAITS", 800).At(Anchor.Centre, 0, -480), at: 0.45f);
        Finish(canvas, card, AdType.Interstitial, pose);
    }

    /// <summary>
    /// The HouseAdCard goes on the canvas and not on the card, which starts hidden and would take
    /// the component's node with it. Calling this after the pictures are added keeps the clock and
    /// close button on top of them.
    /// </summary>
    private static void Finish(Node canvas, Node card, AdType adType, Action<float> pose)
    {
        var clock = card.Image("Countdown", Plates.HoopTrack).At(Anchor.TopLeft, 100, -100).Sized(140, 140);
        var ring = clock.Image("Ring", Plates.Hoop).Tinted(Palette.Gold).Filled(FillStyle.Clockwise);
        card.Tag("Mark", "AD", 90, 52).At(Anchor.TopLeft, 236, -100);
        canvas.Add(
            new HouseAdCard
            {
                adType = adType,
                card = card.Hidden(),
                pose = pose,
                countdown = clock.Label("Seconds", "", 58).Get<Label>(),
                countdownRing = ring.Get<Image>(),
                closeButton = card.RoundButton("Close", Hue.Red, Symbols.Close, 124)
                    .At(Anchor.TopRight, -100, -100)
                    .Get<Button>(),
            }
        );
    }

    /// <summary>The middle of the card, where the pictures and words stand, shrunk to stay whole in a wide window.</summary>
    private static Node Show(Node card) =>
        card.Panel("Show room").With(new ScreenFit()).Panel("Show").Sized(1080, ShowHeight);

    private static Action<float> AddRays(Node card)
    {
        var rays = card.Image("Rays", Plates.Rays).Sized(2600, 2600).Tinted(Color.White.WithAlpha(0.4f));
        card.Image("Glow", Plates.Glow).Sized(1300, 1300).Tinted(Palette.Lamp.WithAlpha(0.6f));
        return time => rays.LocalEuler = new Vector3(0, 0, -14 * time);
    }

    /// <summary>
    /// The centre at 500 puts the panel's top at 610. The swords, centred 70 above that and 200
    /// tall, reach 780, just within half of ShowHeight, 785.
    /// </summary>
    private static Node AddLogo(Node card)
    {
        var logo = card.Panel("Logo").At(Anchor.Centre, 0, 500).Sized(960, 220);
        logo.Icon("Swords", Symbols.Swords).At(Anchor.Top, 0, 70).Sized(200, 200);
        logo.Label("Name", "KORVATH", 170).Tinted(Hue.Gold.Top).Fitted();
        return logo;
    }

    private static Node AddWord(Node card, string word, Hue hue, float x)
    {
        var plate = card.Image(word, Plates.Button[hue]).At(Anchor.Centre, x, -480).Sized(304, 150);
        plate.Label("Text", word, 66).Stretched(20, 0, 20, 2 * Plates.FaceLift).Fitted();
        return plate;
    }

    /// <summary>
    /// Joins two actions. Pop scales the whole place with its shadow, while the second moves the
    /// figure alone, so the shadow stays on the ground under a bobbing marcher.
    /// </summary>
    private static Action<float> March(Node card, Sprite portrait, float x, float y, float size, float at)
    {
        var place = card.Panel("Marcher").At(Anchor.Centre, x, y).Sized(size, size);
        place
            .Image("Shadow", Plates.Glow)
            .At(Anchor.Bottom, 0, size * 0.04f)
            .Sized(size * 0.8f, size * 0.22f)
            .Tinted(Inks.Dimmer);
        var figure = place.Icon("Figure", portrait);
        return Pop(place, at)
            + (
                time =>
                {
                    // A full swing takes about 0.79 seconds, and the absolute value below makes
                    // two hops of it. A marcher of size 600 rises by up to 30, while the signed
                    // stride tilts him to either side in turn.
                    var stride = MathF.Sin(8 * (time - at));
                    figure.LocalPosition = Vector3.UnitY * (MathF.Abs(stride) * size * 0.05f);
                    figure.LocalEuler = new Vector3(0, 0, 3 * stride);
                }
            );
    }

    /// <summary>
    /// The ease gets 0 at `at` and 1 after PopSeconds. Earlier times give it a negative number and
    /// later ones more than 1, so the look outside the pop rests on what the ease returns there.
    /// </summary>
    private static Action<float> Pop(Node piece, float at) =>
        time => piece.Scale = new Vector3(Ease.OutBack.At((time - at) / PopSeconds));
}
