/*
 * Turns a raw XWD screen dump into an array of colours, row by row, which tests read by position
 * and can save as a PNG. The area must lie within the dumped screen, as nothing clips it.
 */
using System.Buffers.Binary;
using System.Drawing;
using SkiaSharp;

namespace Korvath.Desktop.Tests.Fixtures;

/// <summary>Pixels as the display shows them, counted from the top left.</summary>
public sealed class Screenshot(int width, int height, SKColor[] pixels)
{
    private const int BytesPerPixel = 4;
    private const int RowLengthOffset = 48;
    private const int PaletteCountOffset = 76;
    private const int PaletteEntryLength = 12;

    public int Width => width;

    public int Height => height;

    public IReadOnlyList<SKColor> Pixels => pixels;

    public SKColor this[int x, int y] => pixels[y * width + x];

    /// <summary>Cuts an area out of an XWD file, the form in which Xvfb keeps its screen.</summary>
    public static Screenshot FromWindowDump(byte[] dump, Rectangle area)
    {
        // The pixels follow the header and the colour table: a header of 160 bytes and 256 entries
        // put them at 160 + 256 * 12 = 3232.
        var start = Header(0) + Header(PaletteCountOffset) * PaletteEntryLength;
        var rowLength = Header(RowLengthOffset);
        var pixels = new SKColor[area.Width * area.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            // For an area 100 wide at (10, 5), i = 205 is row 7, column 15 of the screen.
            var at = start + (area.Y + i / area.Width) * rowLength + (area.X + i % area.Width) * BytesPerPixel;
            // Each pixel is stored blue first.
            pixels[i] = new SKColor(dump[at + 2], dump[at + 1], dump[at]);
        }
        return new Screenshot(area.Width, area.Height, pixels);

        int Header(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
    }

    public void Save(string path)
    {
        using var bitmap = new SKBitmap(width, height) { Pixels = pixels };
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
