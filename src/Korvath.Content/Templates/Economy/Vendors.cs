namespace Korvath.Content.Templates.Economy;

/// <summary>The men who sell upgrades. Each waves when the hero enters a volume below his component's node.</summary>
internal static class Vendors
{
    private const int FlipbookRate = 60;

    private static readonly ClipGraph GraphWithExit = VendorClips.Graph(static model =>
        model.Get<ExitAnimation>().ExitAnimationFunc()
    );

    /// <summary>Always animated. He waves at a hero who comes within <paramref name="reach"/>.</summary>
    public static void AddAnimated(Node post, float reach)
    {
        var model = new Figure(post, Civilians.Vendor, VendorClips.Graph()).Model.With(new UpgradeBot());
        model.Child("Greeting").Spot(2 * reach, 2 * reach);
    }

    /// <summary>He idles as a flipbook.</summary>
    public static void AddFlipbook(Node stand, Node post)
    {
        var (figure, standIn) = Resting(post);
        var vendor = stand.Add(
            new UpgradeBotSeq
            {
                skinnedObj = figure.Model,
                animator = figure.ClipPlayer,
                sequenceObj = standIn.Node,
                sequence = standIn.Flipbook(FlipbookRate),
                meshFilter = standIn.View,
            }
        );
        figure.Model.Add<ExitAnimation>().action.Add(vendor, vendor.SwitchToSequence);
    }

    /// <summary>He stands as one baked mesh, and wakes straight into his wave.</summary>
    public static void AddStill(Node stand, Node post)
    {
        var (figure, standIn) = Resting(post);
        var baked = post.Add(
            new StaticBot
            {
                IdleStateName = VendorClips.WaveState,
                skinnedObj = figure.Model,
                animator = figure.ClipPlayer,
                staticObj = standIn.Node,
            }
        );
        var vendor = stand.Add(new UpgradeBotStatic { staticStateController = baked });
        figure.Model.Add<ExitAnimation>().action.Add(vendor, vendor.SwitchToStatic);
    }

    private static (Figure, StandIn) Resting(Node post)
    {
        var figure = new Figure(post, Civilians.Vendor, GraphWithExit);
        var standIn = figure.AddStandIn();
        (figure.Model.Active, standIn.Node.Active) = (false, true);
        return (figure, standIn);
    }
}
