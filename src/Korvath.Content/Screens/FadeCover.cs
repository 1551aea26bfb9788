namespace Korvath.Content.Screens;

/// <summary>The cover that hides a change of stage.</summary>
internal static class FadeCover
{
    // It comes to rest in a state that writes no opacity, which leaves that to the panel's own fades.
    // csharpier-ignore
    private static readonly ClipGraph Flash = new ClipGraph()
        .State("Rest", Clip.Still)
        .State("Black", Fade(from: 0, to: 1), fade: 0).On(TransferPanel.MakeBlack)
        .State("Clear", Fade(from: 1, to: 0), fade: 0).On(TransferPanel.MakeTransparent).Then("Rest");

    public static void Add(Node screen)
    {
        var cover = screen.Image("Fade").Tinted(Palette.Ink.Darker(0.5f)).Blocking().With(new FadeGroup());
        cover.Add(new TransferPanel { _anim = cover.Add(new ClipPlayer(Flash)) });
    }

    // The end is held for longer than any frame, so that it is always shown.
    // csharpier-ignore
    private static Clip Fade(float from, float to) => Clip.Once(0.6f)
        .At(0).Dial(Clip.Root, SetOpacity, from)
        .At(0.4f, Ease.InOutQuad).Dial(Clip.Root, SetOpacity, to);

    private static void SetOpacity(Node node, float alpha) => node.Get<FadeGroup>().Alpha = alpha;
}
