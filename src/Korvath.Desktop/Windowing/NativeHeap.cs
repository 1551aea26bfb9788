using System.Runtime.InteropServices;

namespace Korvath.Desktop.Windowing;

/// <summary>The C library's heap, from which the graphics driver takes its working memory.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software rasteriser takes and frees tens of megabytes in every frame. The GNU library would hand them back to
    /// the system each time, and faulting them in again takes as long as all the rest of a battle's geometry.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var entry)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)entry;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, 32 * Megabyte);
    }
}
