namespace Korvath.Content.Screens.Boot;

public static class BootScreens
{
    public static readonly Template Consent = new("Consent", () =>
    {
        var root = new Node("Consent");
        var screen = root.ScreenCanvas("Screen");
        screen
            .Label("Text", "May Korvath keep a record of how it is played?", 52)
            .At(Anchor.Centre, 0, 160)
            .Sized(860, 240)
            .Wrapped();
        var accept = screen.Button("Accept", null).At(Anchor.Centre, 0, -120).Sized(460, 156).Tinted(Palette.Blue);
        accept.Label("Text", "ACCEPT", 64);
        return root.With(new ConsentPopup { acceptButton = accept.Get<Button>() });
    });
}
