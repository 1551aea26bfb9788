/*
 * Fills one Scatter with the walls, stores, landmarks, plants and hills of a z range. Callers run
 * FurnishClearing, PlantWoods and CloseHorizon as a stretch needs them and then read Scatter. Sow
 * spreads candidate points, and its callbacks decide what grows there, if anything. Place and
 * PlaceTree first ask the terrain for room, while walls, fences, landmarks, hills and the closing
 * trees are added without asking. All draw from one dice, so an extra draw changes whatever is set
 * out after it.
 */
using Korvath.Content.Models.Stages;

namespace Korvath.Content.Stages.Scenery;

/// <summary>Sets out all that stands on the ground from one z to another. Whatever is big stands beyond the borders.</summary>
internal sealed class Planter(Terrain terrain, Biome biome, Dice dice, float near, float far)
{
    /// <summary>As far as the widest window sees from the lane's edge.</summary>
    private const float WoodsHalfWidth = 56;

    private const float HedgeX = Lane.HalfWidth + 0.9f;
    private const float TreeLineX = Lane.HalfWidth + 2.3f;

    private readonly Species _tuft = new(Plants.Tuft[biome.Blades]);
    private readonly Species _rock = new(Plants.Rock[biome.Stone], Blob: 1);
    /// <summary>
    /// Beyond its detail range Scatter paints only a Far mesh. That range is 58 for a camera on the
    /// ground, and the hills at the sides stand at least 105 out, so without Far they would vanish.
    /// </summary>
    private readonly Species _hill = new(Plants.Hill[biome.Theme], Far: Plants.Hill[biome.Theme]);

    public Scatter Scatter { get; } = new();

    private StageLayout Layout => terrain.Layout;

    public void FurnishClearing()
    {
        var wall = new Species(Props.Wall[biome.Sandbags], Blob: 0.9f, Props.Wall[biome.Sandbags]);
        var fence = new Species(Gates.Fence, Blob: 0.1f);
        var hedgehog = new Species(Props.Hedgehog, Blob: 0.9f);
        Species[] stores =
        [
            new(Props.Crates, 1.3f),
            new(Props.Barrel[Palette.Blue], 0.8f),
            new(Props.Barrel[Palette.Orange], 0.8f),
            new(Props.Tyres, 0.8f),
        ];

        foreach (var side in (int[])[-1, 1])
        {
            // Starts 2 beyond the gate's half width to leave the way open, and steps by the wall's
            // own length so that the pieces join.
            for (var x = Lane.GateHalfWidth + 2; x < TreeLineX + 3; x += Props.WallLength)
                Scatter.Add(wall, new(side * x, Layout.GateZ));
            for (var x = 4.3f; x < TreeLineX + 8; x += Gates.FenceLength)
                Scatter.Add(fence, new(side * x, Layout.PostZ), yaw: side > 0 ? 0 : 180);
            for (var z = Lane.PavementZ + 3; z < Layout.GateZ; z += dice.Between(4, 8))
                Place(dice.Pick(stores), new(side * (Lane.HalfWidth + 0.6f), z), room: 0.5f);
        }

        Species[] landmarks = [_rock, hedgehog, .. biome.Shrubs];
        foreach (var (i, at) in terrain.Landmarks().Index())
        {
            // Kinds take turns: with two shrubs there are four, and landmark 5 is a hedgehog
            // again. Rock and hedgehog are in the list even if the biome has no shrubs, so the
            // remainder has a divisor.
            var species = landmarks[i % landmarks.Length];
            Scatter.Add(species, at, dice.Between(0, 360), species == _rock ? dice.Between(1.3f, 1.6f) : 1.1f);
        }

        // Grass is skipped, as PlantWoods sows it. Elsewhere a tenth of the points try a small
        // rock, and off the fought-over ground half of the rest, 45 in 100, try a tuft.
        Sow(Lane.HalfWidth, spacing: 3, at =>
        {
            if (terrain.IsGrass(at))
                return;
            if (dice.Chance(0.1f))
                Place(_rock, at, room: 0.5f, dice.Between(0.3f, 0.5f));
            else if (!terrain.IsFoughtOver(at) && dice.Chance(0.5f))
                Place(_tuft, at, room: 0.2f, dice.Between(0.8f, 1.2f));
        });
    }

    public void PlantWoods()
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Shrubs stand 1.2 to 1.9 outside the lane and trees 2.3 to 3.9, so the hedge stays in
            // front of the tree line.
            for (var z = near + 1; z < far; z += dice.Between(1.8f, 4.2f))
                Place(
                    dice.Pick(biome.Shrubs),
                    new(side * (HedgeX + dice.Between(0.3f, 1)), z),
                    room: 0.7f,
                    dice.Between(0.8f, 1.35f)
                );
            for (var z = near + 1; z < far; z += dice.Between(3, 5))
                PlaceTree(new(side * (TreeLineX + dice.Between(0, 1.6f)), z));
            // The first hill stands 15 into the range, so a stretch no longer than that gets none
            // here.
            for (var z = near + 15; z < far; z += dice.Between(30, 45))
                Scatter.Add(_hill, new(side * dice.Between(105, 150), z), dice.Between(0, 360), dice.Between(35, 48));
        }

        // Starts 3.5 beyond the tree line to leave the rows above their own strip. Behind the road
        // and past the border post it fills the middle as well.
        Sow(WoodsHalfWidth, spacing: 4.9f, at =>
        {
            if (!IsWild(at, TreeLineX + 3.5f, margin: 4))
                return;
            if (dice.Chance(biome.Canopy))
                PlaceTree(at);
            else
                Place(dice.Chance(0.75f) ? dice.Pick(biome.Shrubs) : _rock, at, room: 1, dice.Between(1, 1.7f));
        });

        // A finer pass for grass alone. Its points stay within about 31 of the middle, so the
        // sideways limit of 56 is never met, and shrubs come up only behind the road or past the
        // post. Elsewhere just tufts are tried.
        Sow(WoodsHalfWidth / 2, spacing: 2.9f, at =>
        {
            if (!terrain.IsGrass(at))
                return;
            if (IsWild(at, WoodsHalfWidth, margin: 0.5f) && dice.Chance(0.3f))
                Place(dice.Pick(biome.Shrubs), at, room: 1, dice.Between(0.8f, 1.3f));
            else if (dice.Chance(0.35f))
                Place(_tuft, at, room: 0.2f, dice.Between(0.9f, 1.3f));
        });
    }

    /// <summary>Ends the path in trees, with a range of hills behind them.</summary>
    public void CloseHorizon(float edge, int outward)
    {
        // Added without asking for room, since a tree left out would open a gap in the row that
        // hides the path's end.
        for (var x = -WoodsHalfWidth; x < WoodsHalfWidth; x += 2.5f)
            Scatter.Add(
                dice.Pick(biome.Trees),
                new(x, edge + outward * dice.Between(0, 3)),
                dice.Between(0, 360),
                1.4f
            );
        for (var x = -150f; x <= 150; x += dice.Between(28, 42))
            Scatter.Add(
                _hill,
                new(x, edge + outward * dice.Between(55, 90)),
                dice.Between(0, 360),
                dice.Between(32, 50)
            );
    }

    // Out of the hero's reach: to the side, behind the road or past the border post.
    private bool IsWild(Vector2 at, float beyondX, float margin) =>
        Math.Abs(at.X) > beyondX || at.Y < Lane.RearZ - margin || at.Y > Layout.PostZ + 1.5f;

    /// <summary>One point somewhere in each square of a grid, which leaves neither clumps nor gaps.</summary>
    private void Sow(float halfWidth, float spacing, Action<Vector2> plant)
    {
        // Rows are stretched to fill the range exactly: a length of 20 at a spacing of 4.9 gives 4
        // rows, each 5 deep. A range shorter than half the spacing gives no rows and plants
        // nothing.
        var rows = (int)MathF.Round((far - near) / spacing);
        for (var row = 0; row < rows; row++)
        {
            // Keeping to the middle 0.8 of each square holds neighbours at least a fifth of the
            // spacing apart.
            for (var x = -halfWidth; x < halfWidth; x += spacing)
                plant(
                    new(
                        x + spacing * dice.Between(0.1f, 0.9f),
                        float.Lerp(near, far, (row + dice.Between(0.1f, 0.9f)) / rows)
                    )
                );
        }
    }

    private void PlaceTree(Vector2 at) => Place(dice.Pick(biome.Trees), at, room: 1.3f, dice.Between(0.95f, 1.4f));

    private void Place(Species species, Vector2 at, float room, float scale = 1)
    {
        // Nothing here tells the terrain what was added, so room is not kept between one plant and
        // the next. Yaw and shade are drawn only on success, so a change in what is free also
        // shifts later draws.
        if (terrain.IsFree(at, room))
            Scatter.Add(species, at, dice.Between(0, 360), scale, shade: dice.Between(0.9f, 1.04f));
    }
}
