using Korvath.Content.Models.Scenery;

namespace Korvath.Content.Stages.Scenery;

/// <summary>The pegs, timber and weeds on a pad's plot, which are cleared away once the pad is paid.</summary>
internal sealed class BuildingSite(BasePaymentZone pad, Plot plot, int seed) : BaseColorChanger
{
    /// <summary>Nothing lies this near the pad, which stands at the origin.</summary>
    private const float PadRoom = 1.9f;

    private const float Inset = 0.5f;
    private const float PegSpacing = 4;
    private const float WeedArea = 5;

    /// <summary>Along a long plot, one heap of supplies lies in each such stretch.</summary>
    private const float HeapSpacing = 3.3f;

    private readonly ScatterView _things = new();

    public static void Add(Node stage, Node piece, Plot plot)
    {
        var at = piece.LocalPosition;
        var site = new BuildingSite(piece.GetBelow<BasePaymentZone>(), plot, seed: (int)(at.X * 7 + at.Z * 131));
        stage.Child("Building site", at).With(site._things).With(site);
    }

    public override void ApplyColor(ColorType colorType)
    {
        var (biome, dice, things) = (Biome.Of(colorType), new Dice(seed), new Scatter());
        var inner = plot.Grown(-Inset);

        var peg = new Species(Props.Peg, Blob: 0.3f);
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
        var heap = dice.Whole(0, heaps.Length);
        for (var z = PadRoom + 1.5f; z < inner.Far - 1; z += HeapSpacing, heap++)
        {
            var x = (heap % 2 == 0 ? -1 : 1) * dice.Between(0.6f, inner.Right - 1.3f);
            things.Add(heaps[heap % heaps.Length], new(x, z), dice.Between(-35, 35));
        }

        Species[] weeds = [new(Plants.Tuft[biome.Blades]), new(Plants.Flowers)];
        for (var i = 0; i < inner.Size.X * inner.Size.Y / WeedArea; i++)
        {
            var at = new Vector2(dice.Between(inner.Left, inner.Right), dice.Between(inner.Near, inner.Far));
            if (at.Length() > PadRoom)
                things.Add(weeds[dice.Chance(biome.Bloom) ? 1 : 0], at, dice.Between(0, 360), dice.Between(0.8f, 1.3f));
        }
        _things.Scatter = things;
    }

    protected override void OnFrame()
    {
        if (pad.IsComplete)
            Node.Active = false;
    }
}
