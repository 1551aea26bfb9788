namespace Korvath.Content.Screens.Kit;

/// <summary>Small motions that a widget plays whenever it is shown, paused or not. A node takes one of them.</summary>
public static class ScreenMotion
{
    // csharpier-ignore
    private static readonly Clip Pop = Clip.Once(0.28f)
        .At(0).Scale(Clip.Root, 0.6f)
        .At(0.28f, Ease.OutBack).Scale(Clip.Root, 1);

    // csharpier-ignore
    private static readonly Clip Pulse = Clip.Looping(1.1f)
        .At(0).Scale(Clip.Root, 1)
        .At(0.55f).Scale(Clip.Root, 1.06f);

    // csharpier-ignore
    private static readonly Clip Bob = Clip.Looping(1.4f)
        .At(0).Move(Clip.Root, y: -8)
        .At(0.7f).Move(Clip.Root, y: 8);

    public static Node PopsIn(this Node node) => node.Playing(Pop);

    public static Node Pulsing(this Node node) => node.Playing(Pulse);

    public static Node Bobbing(this Node node) => node.Playing(Bob);

    public static Node Playing(this Node node, Clip clip) => node.With(new ClipPlayer(clip) { UsesRealTime = true });
}
