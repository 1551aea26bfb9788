/*
 * Builds the victory popup on a screen: two reward cards, two bonus buttons and the button to the
 * next level. Add keeps the labels and the coin fountain it makes on the way, because WinPanel,
 * added last, is handed them. AsBonus puts both bonus buttons in one place, so they overlap if
 * shown together.
 */
namespace Korvath.Content.Screens.Popups;

internal static class WinScreen
{
    private const float ButtonWidth = 560;

    public static void Add(Node screen)
    {
        var panel = screen.Panel("Win");
        panel.Dimmer();

        var popup = panel.Popup("Popup", "VICTORY!", 860, 960, out var page, Symbols.Trophy).At(Anchor.Centre, 0, -80);
        page.Print("Caption", "Your next level starts with", 44).At(Anchor.Top, 0, -62).Sized(720, 60);
        // Cards 340 wide, set 185 to either side of the centre, leave a gap of 30.
        var silver = AddReward(page, Symbols.SilverCoin, x: -185);
        var gold = AddReward(page, Symbols.GoldCoin, x: 185);

        AsBonus(page.VideoButton("Video bonus", "+0", ButtonWidth, 164)).With(new ShowRewardWinButton());
        AsBonus(page.TextButton("Free bonus", Hue.Gold, "+0", ButtonWidth, 164, Symbols.Gift))
            .With(new FreeWinRewardButton());
        page.TextButton("Next level", Hue.Green, "NEXT LEVEL", ButtonWidth, 144)
            .At(Anchor.Bottom, 0, 100)
            .With(new FadeGroup())
            .With(new NextLevelButton());

        Celebration.AddConfetti(panel);
        var fountain = Celebration.AddCoinFountain(popup).At(Anchor.Top, -185, -340);
        panel.Add(
            new WinPanel
            {
                id = UiPanelType.Win,
                silverRewardText = silver,
                goldRewardText = gold,
                winFx = fountain,
            }
        );
    }

    private static Label AddReward(Node page, Sprite coin, float x)
    {
        var card = page.Card("Reward", 340, 260).At(Anchor.Top, x, -244);
        card.Icon("Coin", coin).At(Anchor.Top, 0, -84).Sized(128, 128);
        return card.Print("Amount", "0", 76).At(Anchor.Bottom, 0, 62).Sized(300, 90).Get<Label>();
    }

    private static Node AsBonus(Node button)
    {
        // The lower inset of twice FaceLift raises the text's centre by 8, level with the coin.
        // The side inset of 140 clears the coin, which reaches 84 + 48 = 132 from the right.
        button.GetNamed("Text").Stretched(140, 0, 140, 2 * Plates.FaceLift);
        button.Icon("Coin", Symbols.SilverCoin).At(Anchor.Right, -84, Plates.FaceLift).Sized(96, 96);
        return button.At(Anchor.Bottom, 0, 268).Pulsing();
    }
}
