using System.Runtime.InteropServices;

namespace Korvath.Desktop;

/// <summary>Tunes the C library's allocator for a software rasteriser.</summary>
internal static partial class NativeHeap
{
    private const string Glibc = "libc.so.6";

    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Mesa's rasteriser takes and frees megabytes in every frame. By default glibc hands them back to the system at
    /// once, and the next frame pays a page fault for every page.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Glibc, out var library))
            return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out _))
            return;

        _ = Tune(TrimThreshold, 256 * Megabyte);
        _ = Tune(TopPad, 64 * Megabyte);
        _ = Tune(MapThreshold, 32 * Megabyte);
    }

    [LibraryImport(Glibc, EntryPoint = "mallopt")]
    private static partial int Tune(int parameter, int value);
}
