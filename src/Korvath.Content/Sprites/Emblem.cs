/*
 * Paints the window icon in layers from back to front: gold plate, face, eyes, then the helmet,
 * which must follow the face to cover its top.
 */
using static Korvath.Content.Kit.Sprites.Cutout;

namespace Korvath.Content.Sprites;

/// <summary>The game's sign: a starred helmet on a gold plate.</summary>
public static class Emblem
{
    public static Sprite WindowIcon { get; } = Easel.Sprite(128, 128, Paint);

    private static void Paint(Easel easel)
    {
        var face = Circle(31).At(0, -17);
        // The box cuts the dome off below y -4 (21 - 25), the middle of the brim.
        var dome = Circle(41).At(0, 3).Within(Box(90, 50).At(0, 21));
        var brim = Box(96, 14, 7).At(0, -4);

        easel.Ink(Box(114, 114, 26), Hue.Gold.Top, Hue.Gold.Bottom);
        easel.Ink(face, Palette.Skin, width: 5);
        easel.Fill(Oval(8, 13).At(12, -26).BothSides(), Palette.Ink);
        easel.Ink(dome.And(brim), Hue.Blue.Top, Hue.Blue.Bottom, width: 5);
        easel.Fill(Star(17).At(0, 19), Color.White);
    }
}
