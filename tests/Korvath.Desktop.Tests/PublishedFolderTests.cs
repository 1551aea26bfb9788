/*
 * Inspects the published game folders from outside, without starting the game. PublishedGame.For
 * gives the folder for a system, and Describe asks the `file` tool what each binary is, so that
 * all three systems can be checked on one machine. Two tests go deeper and read bytes themselves:
 * one looks for the icon inside the Windows program and compares it with the emblem as painted by
 * the code, the other walks the load commands of the Mac program.
 */
using System.Buffers.Binary;
using Korvath.Content.Sprites;
using Korvath.Desktop.Tests.Fixtures;
using SkiaSharp;

namespace Korvath.Desktop.Tests;

/// <summary>The folder for each system holds all that the game needs there, built for that system's processor.</summary>
public sealed class PublishedFolderTests
{
    /// <summary>
    /// The magic of a 64-bit Mach-O file, as it reads in little-endian order.
    /// </summary>
    private const uint MachOMagic = 0xFEEDFACF;
    /// <summary>
    /// The load command that points to the embedded code signature.
    /// </summary>
    private const uint CodeSignature = 0x1D;

    [Theory]
    [InlineData(
        "linux-x64",
        "ELF 64-bit",
        "x86-64",
        "Korvath.Desktop libcoreclr.so libSDL3.so libSkiaSharp.so libe_sqlite3.so"
    )]
    [InlineData(
        "win-x64",
        "PE32+",
        "x86-64",
        "Korvath.Desktop.exe coreclr.dll SDL3.dll libSkiaSharp.dll e_sqlite3.dll"
    )]
    [InlineData(
        "osx-arm64",
        "Mach-O",
        "arm64",
        "Korvath.Desktop libcoreclr.dylib libSDL3.dylib libSkiaSharp.dylib libe_sqlite3.dylib"
    )]
    public void A_folder_holds_the_content_the_licences_and_native_libraries_for_its_system(
        string system,
        string form,
        string processor,
        string files
    )
    {
        var folder = PublishedGame.For(system);

        foreach (var file in files.Split(' '))
        {
            var kind = Describe(Path.Combine(folder, file));
            Assert.Contains(form, kind);
            Assert.Contains(processor, kind);
        }

        Assert.NotEmpty(Directory.GetFiles(Path.Combine(folder, "content"), "*", SearchOption.AllDirectories));
        // The expected superset comes first: the folder may hold more licences than these, but
        // must not lack one of them.
        Assert.Subset(
            Directory.GetFiles(Path.Combine(folder, "licences")).Select(Path.GetFileName).ToHashSet(),
            new HashSet<string?>
            {
                "THIRD-PARTY.txt",
                "Apache-2.0.txt",
                "SkiaSharp.txt",
                "SkiaSharp-notices.txt",
                "dotnet-notices.txt",
            }
        );
        Assert.DoesNotContain(Directory.GetFiles(folder, "*.pdb"), file => Path.GetFileName(file).StartsWith("lib"));
        // This also covers libraries that the list above does not name. The Windows folder has
        // neither kind of file, so there the check passes on an empty sequence.
        var natives = Directory.GetFiles(folder, "*.so").Concat(Directory.GetFiles(folder, "*.dylib"));
        Assert.All(natives, file => Assert.Contains(form, Describe(file)));
    }

    [Fact]
    public void The_windows_program_opens_no_console_and_carries_the_games_sign_as_it_is_painted_today()
    {
        var program = Path.Combine(PublishedGame.For("win-x64"), "Korvath.Desktop.exe");
        var icon = File.ReadAllBytes(
            Path.Combine(PublishedGame.RepositoryRoot, "src", "Korvath.Desktop", "Korvath.ico")
        );

        Assert.Contains("(GUI)", Describe(program));
        var largest = LargestImage(icon);
        // The program must hold the image byte for byte, so finding its bytes anywhere in the file
        // is enough, and no resource table needs to be parsed.
        Assert.True(File.ReadAllBytes(program).AsSpan().IndexOf(largest) >= 0, "The program has no icon.");
        using var image = SKBitmap.Decode(largest.ToArray());
        var sign = Emblem.WindowIcon.Paint();
        Assert.Equal(Emblem.WindowIcon.Width, image.Width);
        // Pixel i takes the four painted bytes from 4 * i on. The equal widths checked above make
        // both sequences run through the rows alike.
        var unlike = image.Pixels.Where((pixel, i) => !IsLike(pixel, sign.AsSpan(4 * i, 4))).Count();
        Assert.True(unlike == 0, $"{unlike} pixels differ: run `dotnet run scripts/make-icon.cs`.");
    }

    /// <summary>A Mac on Arm will not start a program that carries no signature, not even one made on the spot.</summary>
    [Fact]
    public void The_mac_program_is_signed()
    {
        var program = File.ReadAllBytes(Path.Combine(PublishedGame.For("osx-arm64"), "Korvath.Desktop"));

        Assert.Equal(MachOMagic, BinaryPrimitives.ReadUInt32LittleEndian(program));
        // In a 64-bit Mach-O header the number of load commands stands at byte 16, and the first
        // command follows the header at byte 32.
        var commands = BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(16));
        var (at, kinds) = (32, new List<uint>());
        for (var i = 0; i < commands; i++)
        {
            kinds.Add(BinaryPrimitives.ReadUInt32LittleEndian(program.AsSpan(at)));
            // Each command starts with its kind and then its whole size, four bytes each, so
            // adding the size leads to the next command.
            at += BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(at + 4));
        }
        Assert.Contains(CodeSignature, kinds);
    }

    /// <summary>Whether a pixel from a file is one painted with its colour weighted by how opaque it is.</summary>
    private static bool IsLike(SKColor pixel, ReadOnlySpan<byte> painted)
    {
        // The decoded colour is not weighted by alpha but the painted one is, so it is weighted
        // here before comparing. Red 200 at alpha 128 becomes about 100.4, which matches painted
        // values from 99 to 102.
        byte[] weighted = [pixel.Red, pixel.Green, pixel.Blue];
        for (var i = 0; i < 3; i++)
            if (Math.Abs(weighted[i] * pixel.Alpha / 255f - painted[i]) > 2)
                return false;
        return Math.Abs(pixel.Alpha - painted[3]) <= 2;
    }

    /// <summary>The last image of an icon file, which is its largest.</summary>
    private static ReadOnlySpan<byte> LargestImage(byte[] icon)
    {
        // An icon file has a 6-byte header with the image count at byte 4, then entries of 16
        // bytes. With three images the last entry starts at 6 + 16 * 2 = 38; it holds the image's
        // length at byte 8 and its offset in the file at byte 12.
        var entry = icon.AsSpan(6 + 16 * (BinaryPrimitives.ReadUInt16LittleEndian(icon.AsSpan(4)) - 1));
        var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
        return icon.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entry[12..]), length);
    }

    private static string Describe(string file)
    {
        Assert.True(File.Exists(file), $"{file} is missing.");
        // The brief form leaves out the path. Otherwise a folder named "osx-arm64" could satisfy
        // the search for "arm64" whatever the file holds.
        using var tool = new ChildProcess("file", ["--brief", file]);
        Assert.Equal(0, tool.WaitForExit());
        return string.Join(' ', tool.Output);
    }
}
