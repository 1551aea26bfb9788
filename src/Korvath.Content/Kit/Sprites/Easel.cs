using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvath.Content.Kit.Sprites;

/// <summary>Paints cutouts into a sprite, back to front. The origin is the sprite's centre and y runs up.</summary>
public sealed class Easel
{
    /// <summary>The one outline that runs through the whole interface.</summary>
    public const float InkWidth = 6;

    private readonly SKCanvas _canvas;

    private Easel(SKCanvas canvas) => _canvas = canvas;

    /// <summary>A sprite that is painted when it is first drawn, named after the member that makes it.</summary>
    /// <param name="border">The margins (left, top, right, bottom) that keep their size when it is stretched.</param>
    public static Sprite Sprite(
        int width,
        int height,
        Action<Easel> paint,
        Vector4 border = default,
        [CallerMemberName] string name = ""
    ) => new(name, width, height, () => Pixels(width, height, paint)) { Border = border };

    public void Fill(Cutout cutout, Color color) => Draw(cutout, new SKPaint { ColorF = ToSkia(color) });

    public void Fill(Cutout cutout, Color top, Color bottom)
    {
        // The path's own "top" is its lowest y, which on the easel is the bottom.
        var bounds = cutout.Path.TightBounds;
        var (from, to) = (new SKPoint(0, bounds.Bottom), new SKPoint(0, bounds.Top));
        using var shader = SKShader.CreateLinearGradient(from, to, ToSkia([top, bottom]), SKShaderTileMode.Clamp);
        Draw(cutout, new SKPaint { Shader = shader });
    }

    /// <summary>Fills with colours that run evenly from the origin out to a radius.</summary>
    public void Radiate(Cutout cutout, float radius, params Color[] colors)
    {
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, radius, ToSkia(colors), SKShaderTileMode.Clamp);
        Draw(cutout, new SKPaint { Shader = shader });
    }

    public void Blur(Cutout cutout, Color color, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        Draw(cutout, new SKPaint { ColorF = ToSkia(color), MaskFilter = blur });
    }

    /// <summary>A line that reaches the given width to either side of the cutout's edge. Fill the cutout afterwards.</summary>
    public void Edge(Cutout cutout, Color color, float width)
    {
        var pen = Pen(2 * width);
        pen.ColorF = ToSkia(color);
        Draw(cutout, pen);
    }

    /// <summary>Fills the cutout inside an ink outline.</summary>
    public void Ink(Cutout cutout, Color color, float width = InkWidth) => Ink(cutout, color, color, width);

    public void Ink(Cutout cutout, Color top, Color bottom, float width = InkWidth)
    {
        Edge(cutout, Palette.Ink, width);
        Fill(cutout, top, bottom);
    }

    /// <summary>An inked face that stands on a darker lip, as every button does.</summary>
    public void Raise(Cutout face, Hue hue, float lip, float width = InkWidth)
    {
        Ink(face.And(face.At(0, -lip)), hue.Lip, width);
        Fill(face, hue.Top, hue.Bottom);
    }

    internal static SKPaint Pen(float width) =>
        new()
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static byte[] Pixels(int width, int height, Action<Easel> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(1, -1);
        paint(new Easel(canvas));
        return bitmap.Bytes;
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)ToSkia(color));

    private void Draw(Cutout cutout, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            _canvas.DrawPath(cutout.Path, paint);
            GC.KeepAlive(cutout);
        }
    }
}
