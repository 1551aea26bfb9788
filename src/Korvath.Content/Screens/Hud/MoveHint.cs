namespace Korvath.Content.Screens.Hud;

/// <summary>Shows the two ways to move: a hand that drags the stick, and keys that go down in step with it.</summary>
internal static class MoveHint
{
    private const float Reach = 52;
    private const float KeySize = 96;
    private const float KeyDown = 0.84f;

    // csharpier-ignore
    private static readonly Clip Demonstration = Clip.Looping(2.4f)
        .At(0).Move("Knob", y: Reach).Scale("W", KeyDown).Scale("D", 1).Scale("S", 1).Scale("A", 1)
        .At(0.6f).Move("Knob", x: Reach).Scale("W", 1).Scale("D", KeyDown).Scale("S", 1)
        .At(1.2f).Move("Knob", y: -Reach).Scale("D", 1).Scale("S", KeyDown).Scale("A", 1)
        .At(1.8f).Move("Knob", x: -Reach).Scale("W", 1).Scale("S", 1).Scale("A", KeyDown);

    public static Node Add(Node panel, string name)
    {
        var hint = panel.Panel(name).At(Anchor.Bottom, 0, 400).Sized(760, 400).Playing(Demonstration);
        hint.Image("Plate", Plates.Rounded).Tinted(Inks.Dimmer.WithAlpha(0.55f));
        hint.Label("Caption", "Drag or press keys to move", 48).Across(Anchor.Top, 100).Fitted();
        hint.Image("Ring", Plates.JoystickRing)
            .At(Anchor.Centre, -205, -40)
            .Sized(240, 240)
            .Image("Knob", Plates.JoystickKnob)
            .Sized(104, 104)
            .Image("Hand", Symbols.Hand)
            .Pivoted(Symbols.Fingertip)
            .At(Anchor.Centre)
            .Sized(128, 160)
            .LocalEuler = new Vector3(0, 0, 25);
        hint.Label("Or", "or", 44).At(Anchor.Centre, -25, -40).Sized(90, 60);
        AddKey("W", column: 0, row: 1);
        AddKey("A", column: -1, row: 0);
        AddKey("S", column: 0, row: 0);
        AddKey("D", column: 1, row: 0);
        return hint;

        void AddKey(string letter, int column, int row) =>
            hint.Image(letter, Plates.Button[Hue.White])
                .At(Anchor.Centre, 190 + column * (KeySize + 2), -92 + row * (KeySize + 8))
                .Sized(KeySize, KeySize + 8)
                .Print("Letter", letter, 46)
                .Stretched(0, 0, 0, 2 * Plates.FaceLift);
    }
}
