/*
 * Builds a graph with a running shudder and two final ends: "Explosion" throws and blackens the
 * model, and "Disolve" fades it out in 0.9 s. Both ends change the look of the whole model through
 * Dial keys, whose writers, Soot and Dissolve, pass a share from 0 to 1 to EachView. EachView then
 * walks the node tree from the model down and writes to the mesh views that it finds.
 */
namespace Korvath.Content.Clips;

/// <summary>The vehicle shudders while it runs, and then is blown apart or fades away.</summary>
internal static class JeepClips
{
    public const string Model = "Model";
    public const string Chassis = "Chassis";
    public const string Turret = "Turret seat";
    public const string Gunner = "Gunner";
    public const string Dust = "Dust";
    public const string Fire = "Fire";

    // csharpier-ignore
    public static ClipGraph Graph => field ??= new ClipGraph()
        .State("Running", Running)
        .State("Wreck", Wreck, fade: 0).On("Explosion").Final()
        .State("Fade", Fade, fade: 0).On("Disolve").Final();

    // csharpier-ignore
    private static Clip Running =>
        Clip.Looping(0.24f)
            .At(0).Turn(Chassis, roll: 0.7f)
            .At(0.06f).Move(Chassis, y: 0.03f)
            .At(0.12f).Turn(Chassis, roll: -0.7f)
            .At(0.18f).Move(Chassis, y: 0.03f);

    // It is thrown aside, off the hero who has just got out, and is flat by the time it has sunk.
    // csharpier-ignore
    private static Clip Wreck =>
        Clip.Once(3)
            .At(0).Hide(Gunner).Hide(Dust).Show(Fire).Dial(Model, Soot, 0)
            .At(0.3f, Ease.OutQuad).Move(Model, 1.3f, 2.4f, 0.6f).Turn(Model, -15, 15, -70).Move(Turret, y: 1.2f).Dial(Model, Soot, 1)
            .At(0.62f, Ease.InQuad).Move(Model, 2.4f, 1.15f, 1).Turn(Model, 0, 28, -172).Move(Turret, y: -0.8f).Dial(Model, Soot, 1)
            .At(2).Hold()
            .At(3).Move(Model, 2.4f, 0.7f, 1).Turn(Model, 0, 28, -172).Move(Turret, y: -0.8f).Dial(Model, Soot, 1);

    // csharpier-ignore
    private static Clip Fade =>
        Clip.Once(0.9f)
            .At(0).Hide(Dust).Dial(Model, Dissolve, 0)
            .At(0.9f, Ease.Linear).Dial(Model, Dissolve, 1);

    /// <summary>
    /// Mixes from white each time, not from the present tint, so the same share gives the same
    /// colour however often it is written.
    /// </summary>
    private static void Soot(Node model, float share) =>
        EachView(model, share, static (view, soot) => view.Tint = Color.Mix(Color.White, Specks.Soot, soot));

    private static void Dissolve(Node model, float share) =>
        EachView(model, share, static (view, gone) => view.OwnMaterial[MaterialProperty.Dissolve] = gone);

    /// <summary>
    /// Visits a node before its children. The value travels as an argument, so the static lambdas
    /// capture nothing and need no closure for each call.
    /// </summary>
    private static void EachView(Node node, float value, Action<MeshView, float> write)
    {
        // A node without a mesh view is passed over, but its children are still visited.
        if (node.Find<MeshView>() is { } view)
            write(view, value);
        for (var i = 0; i < node.Children.Count; i++)
            EachView(node.Children[i], value, write);
    }
}
