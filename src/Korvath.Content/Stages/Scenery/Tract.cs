namespace Korvath.Content.Stages.Scenery;

/// <summary>The scenery of one stretch of a level, in one theme. Earth and grass are still to be tinted.</summary>
internal sealed record Tract(Mesh Earth, Mesh Grass, Mesh Scars, Scatter Scatter)
{
    /// <summary>How far the woods go on past a level's ends: as far as the play camera sees.</summary>
    private const float ApronDepth = 44;

    /// <summary>
    /// What the stages in the scene have taken, and what the stages before them gave back. A stage's tract is a few
    /// megabytes, so those that no stage holds are let go as soon as a tract has to be made, and a campaign keeps no
    /// more than a level's worth. Until then they wait, so that reloading a level makes nothing anew.
    /// </summary>
    private static readonly Dictionary<(StageLayout, Stretch, Biome), Holding> Known = [];

    /// <summary>The stretch's tract for as long as the caller holds it: give it back with <see cref="GiveBack"/>.</summary>
    public static Tract Take(StageLayout layout, Stretch stretch, Biome biome)
    {
        var key = (layout, stretch, biome);
        if (!Known.TryGetValue(key, out var holding))
        {
            LetIdleGo();
            Known[key] = holding = new Holding(Make(layout, stretch, biome));
        }
        holding.Holders++;
        return holding.Tract;
    }

    public static void GiveBack(StageLayout layout, Stretch stretch, Biome biome)
    {
        if (Known.TryGetValue((layout, stretch, biome), out var holding) && holding.Holders > 0)
            holding.Holders--;
    }

    private static Tract Make(StageLayout layout, Stretch stretch, Biome biome)
    {
        var terrain = new Terrain(layout);
        var dice = new Dice(layout.Scenery * 31 + (int)layout.EndZ + (int)stretch);
        var (near, far) = stretch switch
        {
            Stretch.Behind => (Lane.StartZ - ApronDepth, Lane.StartZ),
            Stretch.Beyond => (layout.EndZ, layout.EndZ + ApronDepth),
            _ => (Lane.StartZ, layout.EndZ),
        };
        var painter = new GroundPainter(terrain, biome, dice, near, far);
        var planter = new Planter(terrain, biome, dice, near, far);
        if (stretch == Stretch.Stage)
        {
            painter.PaintClearing();
            painter.PaintBattlefield();
            planter.FurnishClearing();
        }
        else
        {
            var (edge, outward) = stretch == Stretch.Behind ? (near, -1) : (far, 1);
            painter.PaintToHorizon(edge, outward);
            planter.CloseHorizon(edge, outward);
        }
        painter.PaintPathAndGrass();
        painter.PaintGrowth();
        planter.PlantWoods();
        return new Tract(painter.Earth, painter.Grass, painter.Scars, planter.Scatter);
    }

    /// <summary>Drops the tracts that no stage shows.</summary>
    private static void LetIdleGo()
    {
        foreach (var idle in Known.Where(entry => entry.Value.Holders == 0).Select(entry => entry.Key).ToList())
            Known.Remove(idle);
    }

    /// <summary>A tract and the number of stretches that show it.</summary>
    private sealed class Holding(Tract tract)
    {
        public Tract Tract => tract;
        public int Holders { get; set; }
    }
}
