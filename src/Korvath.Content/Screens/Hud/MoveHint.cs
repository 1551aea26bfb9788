namespace Korvath.Content.Screens.Hud;

/// <summary>
/// Shows the two ways to move on a small card low on the screen, just above the strip at the foot: a hand that drags
/// a little stick, and key caps that go down in step with it. It is kept small, so that the field above stays in
/// sight, and it steps aside from the hero and the pads.
/// </summary>
internal static class MoveHint
{
    private const float Reach = 22;
    private const float KeySize = 50;
    private const float KeyDown = 0.84f;
    private const float Width = 600;
    private const float Height = 180;

    /// <summary>The card's foot lies this far above the window's, clear of the strip at the foot.</summary>
    private const float Lift = 120;

    // csharpier-ignore
    private static readonly Clip Demonstration = Clip.Looping(2.4f)
        .At(0).Move("Knob", y: Reach).Scale("W", KeyDown).Scale("D", 1).Scale("S", 1).Scale("A", 1)
        .At(0.6f).Move("Knob", x: Reach).Scale("W", 1).Scale("D", KeyDown).Scale("S", 1)
        .At(1.2f).Move("Knob", y: -Reach).Scale("D", 1).Scale("S", KeyDown).Scale("A", 1)
        .At(1.8f).Move("Knob", x: -Reach).Scale("W", 1).Scale("S", 1).Scale("A", KeyDown);

    public static Node Add(Node panel, string name)
    {
        var hint = panel
            .Panel(name)
            .At(Anchor.Bottom, 0, Lift + Height / 2)
            .Sized(Width, Height)
            .Playing(Demonstration);
        hint.Image("Plate", Plates.Rounded).Tinted(Inks.Dimmer.WithAlpha(0.5f));
        hint.Label("Caption", "Drag or press keys to move", 32).At(Anchor.Top, 0, -28).Sized(Width - 40, 40).Fitted();
        hint.Image("Ring", Plates.JoystickRing)
            .At(Anchor.Centre, -170, -22)
            .Sized(100, 100)
            .Image("Knob", Plates.JoystickKnob)
            .Sized(46, 46)
            .Image("Hand", Symbols.Hand)
            .Pivoted(Symbols.Fingertip)
            .At(Anchor.Centre)
            .Sized(50, 62)
            .LocalEuler = new Vector3(0, 0, 25);
        hint.Label("Or", "or", 30).At(Anchor.Centre, -24, -30).Sized(56, 40);
        AddKey("W", column: 0, row: 1);
        AddKey("A", column: -1, row: 0);
        AddKey("S", column: 0, row: 0);
        AddKey("D", column: 1, row: 0);
        return hint;

        void AddKey(string letter, int column, int row) =>
            hint.Image(letter, Plates.Button[Hue.White])
                .At(Anchor.Centre, 110 + column * (KeySize + 4), -56 + row * (KeySize + 4))
                .Sized(KeySize, KeySize + 4)
                .Print("Letter", letter, 26)
                .Stretched(0, 0, 0, Plates.FaceLift);
    }
}
