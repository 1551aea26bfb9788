/*
 * Builds the window that greets a returning player with a choice between going on and restarting.
 * Each choice is a button that carries its own component, and SavePanel sits on the panel around
 * them all.
 */
namespace Korvath.Content.Screens.Popups;

internal static class SavePopup
{
    public static void Add(Node screen)
    {
        var panel = screen.Panel("Save").With(new SavePanel());
        panel.Dimmer();
        // The popup sits 80 below the centre because its crest rises about 330 above its top edge.
        panel.Popup("Popup", "WELCOME BACK", 860, 820, out var page, Portraits.HeroFace).At(Anchor.Centre, 0, -80);
        page.Print("Text", "Your base is just as you left it.", 46).At(Anchor.Top, 0, -88).Sized(730, 70);
        page.TextButton("Continue", Hue.Green, "CONTINUE", 580, 172, Symbols.Play)
            .At(Anchor.Top, 0, -250)
            .Pulsing()
            .With(new ContinuePlayButton());
        page.TextButton("Restart", Hue.Red, "RESTART", 440, 128, Symbols.Restart)
            .At(Anchor.Top, 0, -440)
            .With(new RestartButton());
        // This just fits: on paper 610 high it begins at 527 from the top, and the restart button
        // ends at 504.
        page.Print("Warning", "Restarting the level empties your purse.", 32).At(Anchor.Bottom, 0, 58).Sized(730, 50);
    }
}
