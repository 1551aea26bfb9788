/*
 * Turns the painted emblem into one ICO file that holds a PNG for each listed size. The emblem is
 * painted once into a bitmap, and Png resizes that bitmap for each size. The images are made
 * before the header, since each table entry needs the length and position of its image. They must
 * then be written in the order of the table.
 */
#:project ../src/Korvath.Content/Korvath.Content.csproj
#:property PublishAot=false

// Paints the game's sign into the icon that Windows shows for the program: `dotnet run scripts/make-icon.cs`.
using System.Buffers.Binary;
using Korvath.Content.Sprites;
using SkiaSharp;

int[] sizes = [16, 20, 24, 32, 40, 48, 64, 128];
var sign = Emblem.WindowIcon;
using var painted = new SKBitmap(new SKImageInfo(sign.Width, sign.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
System.Runtime.InteropServices.Marshal.Copy(sign.Paint(), 0, painted.GetPixels(), sign.Width * sign.Height * 4);

var images = sizes.Select(size => Png(painted, size)).ToArray();
using var icon = new MemoryStream();
var header = new byte[6 + 16 * sizes.Length];
BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)sizes.Length);
// The first image starts straight after the table, at 6 + 16 * 8 = 134 bytes for eight sizes; each
// later one adds the lengths before it.
var offset = header.Length;
for (var i = 0; i < sizes.Length; i++)
{
    var entry = header.AsSpan(6 + 16 * i);
    // Width and height have one byte each, so sizes up to 255 fit as they are, and the format
    // reads 0 as 256.
    entry[0] = entry[1] = (byte)sizes[i];
    BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
    BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
    BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[i].Length);
    BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
    offset += images[i].Length;
}
icon.Write(header);
foreach (var image in images)
    icon.Write(image);

var path = Path.Combine(
    AppContext.GetData("EntryPointFileDirectoryPath") as string ?? ".",
    "..",
    "src",
    "Korvath.Desktop",
    "Korvath.ico"
);
File.WriteAllBytes(path, icon.ToArray());
Console.WriteLine($"Wrote {Path.GetFullPath(path)} ({string.Join(", ", sizes)} pixels).");

static byte[] Png(SKBitmap painted, int size)
{
    using var small = painted.Resize(
        new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul),
        new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
    );
    return small.Encode(SKEncodedImageFormat.Png, 100).ToArray();
}
