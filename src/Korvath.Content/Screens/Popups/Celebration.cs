/*
 * Builds two showers of widgets whose motion lies wholly in clips, so nothing has to drive them
 * once they are added. Confetti falls from above the top edge in an endless loop, while coins fly
 * out once from a point and return to it. Both take their clips from a shelf by whole-number key,
 * and vary them through Jitter.
 */
namespace Korvath.Content.Screens.Popups;

/// <summary>Confetti and coins made of widgets, since the world's particles are drawn under the screen.</summary>
internal static class Celebration
{
    private const int Scraps = 90;
    private const int Coins = 18;

    private static readonly Hue[] Hues = [Hue.Gold, Hue.Blue, Hue.Red, Hue.Green, Hue.Purple, Hue.White];
    private static readonly Shelf<int, Clip> Flutters = new(Flutter);
    private static readonly Shelf<int, Clip> Tosses = new(Toss);

    public static void AddConfetti(Node panel)
    {
        // It falls behind the strip at the foot of the screen, which stays over every window.
        var confetti = panel.Panel("Confetti").Stretched(0, 0, 0, ScreenKit.BannerHeight).With(new Mask());
        // Scraps are spread evenly across the width. Squaring the jitter keeps the added height
        // from going negative, so each starts at least 40 above the edge. With 6 hues and 11
        // clips, a pairing of the two repeats only after 66 scraps.
        for (var i = 0; i < Scraps; i++)
            confetti
                .Image("Scrap")
                .At(new Vector2((i + 0.5f) / Scraps, 1), 0, 40 + 2600 * Jitter.Of(1, i).Squared())
                .Sized(30, 18)
                .Tinted(Hues[i % Hues.Length].Top)
                .Playing(Flutters[i % 11]);
    }

    public static Node AddCoinFountain(Node parent)
    {
        // The panel has no size, so all the coins start from one point, which the caller can place
        // through the returned node.
        var fountain = parent.Panel("Coin fountain").Sized(0, 0);
        for (var i = 0; i < Coins; i++)
            fountain.Image("Coin", Symbols.SilverCoin).Sized(92, 92).Playing(Tosses[i]);
        return fountain;
    }

    private static Clip Flutter(int seed)
    {
        const int swings = 20;
        const float fall = 5400;
        var seconds = 9 + 3 * Jitter.Of(seed, 0);
        var clip = Clip.Looping(seconds);
        // There are 21 keys, each 270 lower than the last. The squeeze to 0.3 at odd keys looks
        // like a scrap turning over, and as 20 is even the loop ends at full height, as it began.
        // Jitter 0 went to the duration, hence i + 1.
        for (var i = 0; i <= swings; i++)
            clip.At(seconds * i / swings, Ease.Linear)
                .Move(Clip.Root, 50 * Jitter.Of(seed, i + 1), -fall * i / swings)
                .Turn(Clip.Root, roll: 85 * i * (seed % 2 == 0 ? 1 : -1))
                .Scale(Clip.Root, 1, i % 2 == 0 ? 1 : 0.3f, 1);
        return clip;
    }

    /// <summary>Out from the card and back into it, in time for the count.</summary>
    private static Clip Toss(int index)
    {
        // Sine gives x and cosine y, so coin 0 flies straight up and the others follow clockwise,
        // 20 degrees apart.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / Coins);
        var reach = 250 + 80 * Jitter.Of(2, index);
        // Coins return one after another, from 0.95 seconds for the first to about 1.42 for the
        // last. This must stay above 0.5, or the return key would come before the one at 0.45.
        var back = 0.95f + 0.5f * index / Coins;
        // csharpier-ignore
        return Clip.Once(back)
            .At(0).Scale(Clip.Root, 0)
            .At(0.45f, Ease.OutCubic).Move(Clip.Root, sin * reach, cos * reach).Scale(Clip.Root, 1)
            .At(back - 0.05f, Ease.InCubic).Move(Clip.Root).Scale(Clip.Root, 0.8f)
            .At(back, Ease.Linear).Scale(Clip.Root, 0);
    }
}
