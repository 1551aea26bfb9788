using System.Runtime.InteropServices;

namespace Korvath.Desktop.Windowing;

/// <summary>The C library's heap, from which the graphics driver takes its working memory.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software rasteriser takes and frees tens of megabytes in every frame. The GNU library would hand them back to
    /// the system each time, and fault them in again at the next frame.
    /// </summary>
    /// <remarks>
    /// Timed with the playtest tool's <c>bench --window</c> (540x960, four samples) on Mesa's llvmpipe on 15 busy
    /// cores. With these settings a battle of 300 units took a fifth of the page faults (75 000 against 361 000 over
    /// the run), and one of 150 units 2.9 s of system time against 3.1 s; but a frame took no less. The medians were
    /// 54 ms with them and without them at 300 units, and at 150 they strayed from 35 to 60 ms either way with the
    /// load. They cost nothing here, so they stay.
    /// </remarks>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var entry)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)entry;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(TopPad, 64 * Megabyte);
        setOption(MapThreshold, 32 * Megabyte);
    }
}
