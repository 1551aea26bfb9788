/*
 * Builds the watchtower as a Masonry: a frame that stays, boards and braces to be knocked off, and
 * the rubble. Sides places the loose pieces, working out one side at +z and turning it to the
 * other three. Board and Brace are each one mesh used again for every place. The mesh properties
 * create their stock on first read and keep it in a static field.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Combat;

/// <summary>The timber watchtower. Hits strip its parapet, then its braces.</summary>
public static class TowerModel
{
    public const float Width = 2.1f;
    public const float DeckHeight = 2.3f;
    public const float ParapetHeight = 0.5f;

    /// <summary>
    /// The parapet's line, 0.1 inside the deck's edge, or 0.95 from the middle. The posts, the
    /// flagpole and the boards all stand on it.
    /// </summary>
    private const float Corner = Width / 2 - 0.1f;
    private const int BoardsASide = 4;
    /// <summary>
    /// Four boards share the 1.9 between the corners, so each gets 0.475.
    /// </summary>
    private const float BoardWidth = 2 * Corner / BoardsASide;

    public static Masonry Tower =>
        (
            TowerStock ??= new(() => new(Frame, [.. Sides()], Rubble, [Palette.Wood, Palette.DarkWood, Palette.Red]))
        ).Value;
    private static Stock<Masonry>? TowerStock;

    private static Mesh Frame => (FrameStock ??= new(() => MakeFrame().ToMesh())).Value;
    private static Stock<Mesh>? FrameStock;

    private static Mesh Board =>
        (BoardStock ??= new(() => MakeBoard().ToMesh(Box(BoardWidth, ParapetHeight, 0.1f)))).Value;
    private static Stock<Mesh>? BoardStock;

    private static Mesh Brace =>
        (BraceStock ??= new(() => Box(0.11f, 2.3f, 0.08f).Soft().Turn(roll: 48).Paint(Palette.Wood).ToMesh())).Value;
    private static Stock<Mesh>? BraceStock;

    /// <summary>
    /// The pitch of 80 degrees lays the fallen boards almost flat.
    /// </summary>
    private static Mesh Rubble =>
        (
            RubbleStock ??= new(() =>
                Group(
                        Masonry.Strew(Box(0.2f, 0.16f, 1.5f).Soft().Paint(Palette.Wood), 7, 1.1f, seed: 8),
                        Masonry.Strew(MakeBoard().Turn(pitch: 80), 4, 1.4f, seed: 2)
                    )
                    .ToMesh()
            )
        ).Value;
    private static Stock<Mesh>? RubbleStock;

    private static Shape MakeFrame()
    {
        var feet = Box(0.44f, 0.24f, 0.44f).Taper(0.8f).Soft().Paint(Palette.Concrete).On(1, 0, 1).Around(4);
        var legs = Rod(new(1, 0.1f, 1), new(0.8f, DeckHeight - 0.1f, 0.8f), 0.12f)
            .Paint(Palette.DarkWood, Palette.Wood)
            .Around(4);
        var deck = Box(Width, 0.18f, Width, bevel: 0.05f).Paint(Palette.Wood).At(0, DeckHeight - 0.1f, 0);
        // The deck's top is at 2.29, so the seams lie 0.01 above it, at DeckHeight.
        var seams = Flat(Outline.Rectangle(0.03f, Width - 0.2f))
            .Paint(Palette.DarkWood)
            .Row(4, x: 0.38f)
            .At(0, DeckHeight, 0);
        var posts = Box(0.18f, 0.66f, 0.18f).Soft().Paint(Palette.White).On(Corner, DeckHeight, Corner).Around(4);
        // Starts at 2.9, inside the post that reaches 2.96, and ends at 4.4, where the knob covers
        // its tip.
        var pole = Prism(0.04f, 1.5f, 5).Paint(Palette.White).On(Corner, DeckHeight + 0.6f, -Corner);
        var knob = Gem(0.1f).Paint(Palette.Gold).At(Corner, DeckHeight + 2.15f, -Corner);
        var cloth = Box(0.95f, 0.66f, 0.04f).Paint(Palette.Red).Glowing(0.25f);
        var star = Decal(Outline.Star(0.19f)).Paint(Palette.White).Glowing(0.4f).At(0, 0, 0.03f).BothEnds();
        // The cloth is 0.95 wide, so its edge comes to 0.925 and just meets the pole at 0.95.
        var flag = Group(cloth, star).At(Corner - 0.5f, DeckHeight + 1.72f, -Corner);
        return Group(feet, legs, deck, seams, posts, pole, knob, flag);
    }

    private static Shape MakeBoard()
    {
        // Planks are 0.02 narrower than their place, which leaves a gap between them, while the
        // rails take the full width and join up.
        var plank = Box(BoardWidth - 0.02f, ParapetHeight, 0.1f).Soft(0.3f).Paint(Palette.DarkRed, Palette.Red);
        var rail = Box(BoardWidth, 0.07f, 0.15f).Bottomless().Paint(Palette.LightRed).At(0, ParapetHeight / 2, 0);
        return Group(plank, rail);
    }

    private static IEnumerable<Masonry.Block> Sides()
    {
        // Each side yields four boards and two braces, 24 blocks in all.
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var turn = Rotations.Yaw(yaw);
            for (var i = 0; i < BoardsASide; i++)
                yield return new(
                    Board,
                    turn.Turn(new((i + 0.5f) * BoardWidth - Corner, DeckHeight + ParapetHeight / 2, Corner)),
                    yaw
                );
            yield return new(Brace, turn.Turn(new(0, 1.2f, 0.95f)), yaw);
            // Turned right round, the same mesh leans the other way and makes a cross. It lies
            // 0.08 further in, a brace's thickness, so the two don't cut into each other.
            yield return new(Brace, turn.Turn(new(0, 1.18f, 0.87f)), yaw + 180);
        }
    }
}
