using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Korvath.Engine;

/// <summary>
/// Hints for the processor about what a loop will reach next. A large scene's objects lie far apart in memory, and a
/// walk over them waits on each one in turn unless it is asked for a few members ahead.
/// </summary>
public static class Memory
{
    private const int Line = 64;

    /// <summary>The first four lines of an object, which hold all of most. Nothing happens on other processors.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Prefetch(object? target)
    {
        if (!Sse.IsSupported || target is null)
            return;
        var address = (byte*)Unsafe.As<object, nint>(ref target);
        Sse.Prefetch0(address);
        Sse.Prefetch0(address + Line);
        Sse.Prefetch0(address + 2 * Line);
        Sse.Prefetch0(address + 3 * Line);
    }
}
