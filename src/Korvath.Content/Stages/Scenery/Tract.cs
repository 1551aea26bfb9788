namespace Korvath.Content.Stages.Scenery;

/// <summary>The scenery of one stretch of a level, in one theme. Earth and grass are still to be tinted.</summary>
internal sealed record Tract(Mesh Earth, Mesh Grass, Mesh Scars, Scatter Scatter)
{
    /// <summary>How far the woods go on past a level's ends: as far as the play camera sees.</summary>
    private const float ApronDepth = 44;

    private static readonly Shelf<(StageLayout, Stretch, Biome), Tract> Known = new(key =>
        Make(key.Item1, key.Item2, key.Item3)
    );

    public static Tract Of(StageLayout layout, Stretch stretch, Biome biome) => Known[(layout, stretch, biome)];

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
}
