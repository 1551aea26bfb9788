/*
 * Dresses the plot of an unpaid pad with pegs, heaps and weeds, and lowers them out of sight after
 * payment. Add builds the node with its scatter view and a post at each heap; ApplyColor fills
 * that view for the theme; OnFrame watches the pad and moves the node. Add and ApplyColor filter
 * HeapPlaces by the same plot, so posts and heaps share their places.
 */
using Korvath.Content.Models.Stages;

namespace Korvath.Content.Stages.Scenery;

/// <summary>The pegs, timber and weeds on a pad's plot, which sink into the ground once the pad is paid.</summary>
internal sealed class BuildingSite(BasePaymentZone pad, Plot plot, int seed) : BaseColorChanger
{
    /// <summary>Nothing lies this near the pad, which stands at the origin.</summary>
    private const float PadRoom = 1.9f;

    private const float Inset = 0.5f;
    private const float PegSpacing = 4;
    private const float WeedArea = 9;

    private const float HeapRadius = 0.8f;
    private const float HeapHeight = 1.3f;
    private const float SinkSpeed = 3.5f;

    /// <summary>Where supplies lie on a camp's plot. The camp itself will stand in the way at the same places.</summary>
    private static readonly Vector2[] HeapPlaces = [new(-1.9f, 3.6f), new(1.7f, 5.6f), new(-1.5f, 8.4f)];

    private readonly ScatterView _things = new();
    /// <summary>
    /// Set while the pad is seen unpaid. If the pad is complete on the first frame, this is still
    /// false and the site is hidden without sinking.
    /// </summary>
    private bool _wasUnpaid;

    public static void Add(Node stage, Node piece, Plot plot)
    {
        var at = piece.LocalPosition;
        // The seed comes from the piece's position, so a pad keeps its arrangement whenever a
        // theme is applied: at x 2 and z 10 it is 14 + 1310 = 1324.
        var site = new BuildingSite(piece.GetBelow<BasePaymentZone>(), plot, seed: (int)(at.X * 7 + at.Z * 131));
        var node = stage.Child("Building site", at).With(site._things).With(site);
        foreach (var place in HeapPlaces.Where(plot.Holds))
            node.Child("Heap", place.OnGround()).Post(HeapRadius);
    }

    public override void ApplyColor(ColorType colorType)
    {
        var (biome, dice, things) = (Biome.Of(colorType), new Dice(seed), new Scatter());
        var inner = plot.Grown(-Inset);

        var peg = new Species(Props.Peg, Blob: 0.3f);
        // An inner depth of 9 gives 2.25, so 2 spans and 3 pegs a side, corners included. The
        // minimum of 1 keeps the division by spans below from being by zero.
        var spans = Math.Max(1, Maths.Round(inner.Size.Y / PegSpacing));
        for (var i = 0; i <= spans; i++)
        {
            var z = float.Lerp(inner.Near, inner.Far, (float)i / spans);
            things.Add(peg, new(inner.Left, z), dice.Between(-25, 25));
            things.Add(peg, new(inner.Right, z), dice.Between(-25, 25));
        }

        Species[] heaps =
        [
            new(Props.Timber, 1.4f),
            new(Props.Crates, 1.3f),
            new(Props.Tarpaulin, 1.4f),
            new(Props.Tyres, 0.8f),
            new(Props.Cones, 0.8f),
        ];
        // Only the first kind is drawn by chance. The others follow in turn and wrap round, so a
        // start at 4 gives kinds 4, 0 and 1, without repeats.
        var heap = dice.Whole(0, heaps.Length);
        foreach (var place in HeapPlaces.Where(plot.Holds))
            things.Add(heaps[heap++ % heaps.Length], place, dice.Between(-35, 35));

        var weed = new Species(Plants.Tuft[biome.Blades]);
        for (var i = 0; i < inner.Size.X * inner.Size.Y / WeedArea; i++)
        {
            var at = new Vector2(dice.Between(inner.Left, inner.Right), dice.Between(inner.Near, inner.Far));
            if (at.Length() > PadRoom)
                things.Add(weed, at, dice.Between(0, 360), dice.Between(0.8f, 1.3f));
        }
        _things.Scatter = things;
    }

    protected override void OnFrame()
    {
        if (!pad.IsComplete)
        {
            _wasUnpaid = true;
            return;
        }
        // At 3.5 a second, a site that starts at height 0 has sunk its 1.3 after about 0.37
        // seconds.
        Node.LocalPosition -= Vector3.UnitY * SinkSpeed * Clock.Delta;
        Node.Active = _wasUnpaid && Node.LocalPosition.Y > -HeapHeight;
    }
}
