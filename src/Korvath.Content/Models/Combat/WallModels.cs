/*
 * Builds three brick walls, one straight and two with a wing at one end, as sets of separately
 * placed and tinted bricks. Make lays three full courses, adds the top for the chosen side and
 * tints the bricks, while Course, Shoulder and Wing place theirs through Laid, in brick lengths
 * and rows. Meshes and walls are built on first use and kept, and the walls share one brick mesh
 * and one rubble mesh.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Combat;

/// <summary>The brick walls. They face +z, so once turned toward the player a wing at +x is on his left.</summary>
public static class WallModels
{
    public const float Width = 4 * BrickLength;
    public const float Height = 4 * BrickHeight;
    public const float Thickness = 0.6f;
    public const float WingLength = 2 * BrickLength;

    /// <summary>Where the gunner stands, on his step.</summary>
    public static readonly Vector3 Post = new(0, 0.3f, -0.85f);

    private const float BrickLength = 0.8f;
    private const float BrickHeight = 0.3f;
    private const float Joint = 0.03f;

    public static Masonry Single => (SingleStock ??= new(() => Make(wingSide: 0))).Value;
    private static Stock<Masonry>? SingleStock;

    public static Masonry Left => (LeftStock ??= new(() => Make(wingSide: 1))).Value;
    private static Stock<Masonry>? LeftStock;

    public static Masonry Right => (RightStock ??= new(() => Make(wingSide: -1))).Value;
    private static Stock<Masonry>? RightStock;

    private static Mesh Brick =>
        (BrickStock ??= new(() => MakeBrick().ToMesh(Box(BrickLength, BrickHeight, Thickness)))).Value;
    private static Stock<Mesh>? BrickStock;

    private static Mesh Rubble =>
        (
            RubbleStock ??= new(() =>
                Masonry
                    .Strew(MakeBrick().Scale(0.7f).Tint(Palette.Brick), 9, 1.3f, seed: 3)
                    .Scale(1.2f, 1, 0.7f)
                    .ToMesh()
            )
        ).Value;
    private static Stock<Mesh>? RubbleStock;

    /// <summary>
    /// A brick is 0.03 shorter and 0.015 lower than its cell in the grid, so bricks laid at full
    /// pitch show a joint. The paint stays near white because the Tint of each block gives the
    /// colour.
    /// </summary>
    private static Shape MakeBrick() =>
        Box(BrickLength - Joint, BrickHeight - Joint / 2, Thickness, bevel: 0.05f)
            .Bottomless()
            .Paint(Palette.White.Darker(0.1f), Palette.White);

    /// <summary>
    /// A wingSide of 0 means no wing; 1 or -1 is the sign of the x at which it stands.
    /// </summary>
    private static Masonry Make(int wingSide)
    {
        // The lengths of a course must add up to 4, the wall's width in bricks, to fill the row
        // from edge to edge. The half bricks in row 1 shift its joints against the rows above and
        // below.
        List<Masonry.Block> bricks =
        [
            .. Course(0, 1, 1, 1, 1),
            .. Course(1, 0.5f, 1, 1, 1, 0.5f),
            .. Course(2, 1, 1, 1, 1),
        ];
        bricks.AddRange(wingSide == 0 ? Battlements() : [.. Shoulder(wingSide), .. Wing(wingSide)]);
        var painted = bricks.Select((brick, i) => brick with { Tint = Fired(Jitter.Of(wingSide + 5, i)) });

        var footing = Box(Width + 0.25f, 0.1f, Thickness + 0.25f).Bottomless().Paint(Palette.Concrete).On(0, 0, 0);
        // The step is as high as Post.Y and centred on Post.Z, so it follows the gunner's post
        // when that moves.
        var step = Box(1.1f, Post.Y, 0.9f, bevel: 0.05f)
            .Bottomless()
            .Paint(Palette.DarkWood, Palette.Wood)
            .On(0, 0, Post.Z);
        return new(
            Group(footing, step).ToMesh(name: "Wall footing"),
            [.. painted],
            Rubble,
            [Fired(-1), Fired(0), Fired(1)]
        );
    }

    /// <summary>One row of bricks across the wall, by their lengths.</summary>
    private static IEnumerable<Masonry.Block> Course(int row, params float[] lengths) =>
        lengths.Select((length, i) => Laid((lengths[..i].Sum() + length / 2) * BrickLength - Width / 2, row, length));

    private static Masonry.Block[] Battlements() => [Laid(-1.5f * BrickLength, 3), Laid(1.5f * BrickLength, 3)];

    /// <summary>
    /// The top rises toward the wing: for side 1, row 3 covers x 0.4 to 1.6 and row 4 covers 0.8 to
    /// 1.6.
    /// </summary>
    private static Masonry.Block[] Shoulder(int side) =>
        [Laid(side * 1.75f * BrickLength, 3, 0.5f), Laid(side * BrickLength, 3), Laid(side * 1.5f * BrickLength, 4)];

    private static IEnumerable<Masonry.Block> Wing(int side)
    {
        (int Row, float Depth, float Length)[] bricks =
        [
            (0, 0.5f, 1),
            (0, 1.5f, 1),
            (1, 0.25f, 0.5f),
            (1, 1, 1),
            (1, 1.75f, 0.5f),
            (2, 0.5f, 1),
            (2, 1.5f, 1),
            (3, 0.5f, 1),
        ];
        return bricks.Select(brick =>
        {
            // At x = ±1.3 a turned brick, 0.6 thick, ends flush with the wall at ±1.6. Depth is
            // the brick's centre behind the wall's rear face, so 0.5 gives z = -0.3 - 0.4 = -0.7.
            var laid = Laid(side * (Width - Thickness) / 2, brick.Row, brick.Length);
            return laid with { At = laid.At with { Z = -Thickness / 2 - brick.Depth * BrickLength }, Yaw = 90 };
        });
    }

    private static Masonry.Block Laid(float x, int row, float length = 1) =>
        new(Brick, new(x, (row + 0.5f) * BrickHeight + 0.04f, 0)) { Scale = new(length, 1, 1) };

    /// <summary>
    /// Heat runs from -1 to 1 and is mapped to a share of 0 to 1 between the two colours.
    /// </summary>
    private static Color Fired(float heat) => Color.Mix(Color.Hex(0xC9502F), Color.Hex(0xF5875A), (heat + 1) / 2);
}
