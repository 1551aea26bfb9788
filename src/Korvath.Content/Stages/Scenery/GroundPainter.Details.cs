/*
 * Paints the wear of battle and the growth beside the path as small flat shapes. PaintBattlefield
 * puts blots, clods, craters and ruts on the translucent _scars sheet, while PaintGrowth adds to
 * the _earth and _grass sheets that also hold the broad fills, and so has to run after those.
 * Places and sizes come from the shared dice, so one more or one fewer draw shifts what is painted
 * later.
 */
namespace Korvath.Content.Stages.Scenery;

// The small things that are painted rather than modelled, at a few triangles each.
internal sealed partial class GroundPainter
{
    /// <summary>The growth reaches as far to the side as the play view does in an upright window.</summary>
    private const float GrowthHalfWidth = 17;

    private const float PatchOfGrowth = 1.3f;

    private readonly Sheet _scars = new();

    /// <summary>Translucent, and painted over the enemy's territory, which would hide them.</summary>
    public Mesh Scars => _scars.ToMesh("Scars");

    private Color Soil => biome.Soil;

    public void PaintBattlefield()
    {
        var field = new Plot(-Territory.Reach, Layout.GateZ + 3, Territory.Reach, Layout.PostZ - 3);
        Strew(field.Grown(-1), every: 42, at =>
            Blot(
                _scars,
                at,
                dice.Between(1, 2.3f),
                dice.Chance(0.65f) ? Soil.WithAlpha(0.07f) : Color.White.WithAlpha(0.1f)
            )
        );
        Strew(field, every: 5, at => Clod(at, dice.Chance(0.7f) ? Soil.WithAlpha(0.2f) : Color.White.WithAlpha(0.35f)));
        // Craters stop 5 short of the finish, and their number follows the shortened field, at one
        // for each 110 square units.
        Strew(field with { Far = Layout.FinishZ - 5 }, every: 110, PaintCrater);
        for (var z = field.Near + dice.Between(0, 6); z < Layout.FinishZ - 8; z += dice.Between(9, 15))
            PaintRuts(new(dice.Between(-7, 7), z));
    }

    /// <summary>Tufts and flowers in drifts. The blades point up the screen, so from above they seem to stand.</summary>
    public void PaintGrowth() =>
        Strew(new Plot(-GrowthHalfWidth, near + 2, GrowthHalfWidth, far - 2), every: 11, centre =>
        {
            // Bloom and petal colour are settled once, at the centre, so that a drift looks alike
            // throughout. The ground is tested again for each plant, since a drift can straddle
            // the edge of the grass.
            var isInBloom = dice.Chance(terrain.IsGrass(centre) ? 0.35f : biome.Bloom);
            var petals = dice.Chance(0.65f) ? Palette.White : biome.Petals;
            var count = biome.Bloom > 0 || terrain.IsGrass(centre) ? dice.Whole(2, 5) : dice.Whole(0, 2);
            for (var i = 0; i < count; i++)
            {
                var at = centre + dice.InCircle() * PatchOfGrowth;
                if (!terrain.IsOpenGround(at))
                    continue;
                // Sheet and ground colour must be picked together: the colours below are divided
                // by the ground they lie on, and the wrong one would tint them.
                var (sheet, ground) = terrain.IsGrass(at) ? (_grass, biome.Theme.Grass) : (_earth, biome.Theme.Ground);
                if (isInBloom)
                    PaintFlower(sheet, at, Over(petals, ground), Over(Specks.Amber, ground));
                else
                    PaintTuft(sheet, at, sheet == _grass ? Grey(0.84f) : Over(biome.Blades, ground));
            }
        });

    private void PaintFlower(Sheet sheet, Vector2 at, Color petals, Color heart)
    {
        var size = new Vector2(1, 1.2f) * dice.Between(0.19f, 0.25f);
        sheet.Blossom(at, size, petals, turn: dice.Between(0, MathF.Tau));
        sheet.Patch(at, size * 0.34f, heart, sides: 5);
    }

    private void PaintTuft(Sheet sheet, Vector2 at, Color colour)
    {
        var height = dice.Between(0.4f, 0.62f);
        // Three blades fan out from roots 0.07 apart. At height 0.5 the middle tip is 0.5 straight
        // up, and the outer tips are 0.2 aside and 0.375 up.
        for (var lean = -1; lean <= 1; lean++)
        {
            var root = at + Vector2.UnitX * 0.07f * lean;
            sheet.Blade(root, root + new Vector2(0.4f * lean, lean == 0 ? 1 : 0.75f) * height, 0.13f, colour);
        }
    }

    private void Clod(Vector2 at, Color colour) =>
        _scars.Patch(at, new Vector2(1, 0.75f) * dice.Between(0.09f, 0.2f), colour, sides: 5);

    private void PaintCrater(Vector2 at)
    {
        var (radius, phase) = (dice.Between(0.7f, 1.1f), dice.Between(0, MathF.Tau));
        _scars.Patch(at, new(radius), Soil.WithAlpha(0.2f), sides: 14, wobble: 0.25f, phase);
        _scars.Patch(at, new(radius * 0.55f), Soil.Darker(0.3f).WithAlpha(0.42f), sides: 10, wobble: 0.2f, phase);
        // Normalizing keeps only the direction, so the clods land in a ring outside the rim: 1.1
        // to 1.6 from the centre for a radius of 1.
        for (var i = 0; i < 5; i++)
            Clod(at + Vector2.Normalize(dice.InCircle()) * radius * dice.Between(1.1f, 1.6f), Soil.WithAlpha(0.35f));
    }

    /// <summary>The marks of a tank that turned here.</summary>
    private void PaintRuts(Vector2 at)
    {
        const int links = 22;
        // The turn has the opposite sign to x, and at x 0 the ruts run straight. At 2 degrees a
        // link, 22 links bend by 44 degrees over a length of about 9.2.
        var (heading, turn) = (dice.Between(-25, 25), Math.Sign(at.X) * dice.Between(-3, -1));
        for (var i = 0; i < links; i++, heading += turn)
        {
            var ahead = Rotations.Yaw(heading).Turn(Vector3.UnitZ).OnMap();
            // Half a sine wave fades the ruts in and out: alpha is about 0.011 at the first and
            // last link and nearly 0.16 in the middle.
            var ink = Soil.WithAlpha(0.16f * MathF.Sin(MathF.PI * (i + 0.5f) / links));
            at += ahead * 0.42f;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                _scars.Stroke(at + ahead.Rightward() * side * 0.6f, at + ahead.Rightward() * side * 1.1f, 0.2f, ink);
        }
    }
}
