using System.Runtime.CompilerServices;

namespace Korvath.Rendering.Widgets;

/// <summary>Premultiplied RGBA pixels on their way into the atlas.</summary>
internal readonly record struct Bitmap(uint[] Pixels, int Width, int Height)
{
    /// <summary>A larger picture with this one at (<paramref name="margin"/>, <paramref name="margin"/>), its edges drawn out to the rim.</summary>
    public Bitmap Framed(int margin, int width, int height)
    {
        var framed = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            var source = Pixels.AsSpan(Math.Clamp(y - margin, 0, Height - 1) * Width, Width);
            var row = framed.AsSpan(y * width, width);
            row[..margin].Fill(source[0]);
            source.CopyTo(row[margin..]);
            row[(margin + Width)..].Fill(source[^1]);
        }
        return new Bitmap(framed, width, height);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bitmap Halved()
    {
        var (width, height) = (Width / 2, Height / 2);
        var halved = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var top = (y * Width + x) * 2;
                halved[y * width + x] = Average(
                    Pixels[top],
                    Pixels[top + 1],
                    Pixels[top + Width],
                    Pixels[top + Width + 1]
                );
            }
        }
        return new Bitmap(halved, width, height);
    }

    /// <summary>Sums alternate channels together, each with an empty byte above it to carry into.</summary>
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Alternate = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var even = (a & Alternate) + (b & Alternate) + (c & Alternate) + (d & Alternate) + Rounding;
        var odd = (a >> 8 & Alternate) + (b >> 8 & Alternate) + (c >> 8 & Alternate) + (d >> 8 & Alternate) + Rounding;
        return even >> 2 & Alternate | (odd >> 2 & Alternate) << 8;
    }
}
