using static SDL.SDL3;

namespace Korvath.Desktop;

/// <summary>Measures frames, and sleeps away what a frame leaves of its share of a second.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsInSecond = 1_000_000_000;

    private ulong _frameStart = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>The seconds since the last call.</summary>
    public float BeginFrame()
    {
        var previous = _frameStart;
        _frameStart = SDL_GetTicksNS();
        return (float)(_frameStart - previous) / NanosecondsInSecond;
    }

    /// <param name="framesPerSecond">Zero or less sets no limit.</param>
    public void EndFrame(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;

        // Counting on from the last due time keeps oversleeping from adding up; a late frame is not made up for.
        var now = SDL_GetTicksNS();
        _due = Math.Max(_due + NanosecondsInSecond / (ulong)framesPerSecond, now);
        if (_due > now)
            SDL_DelayNS(_due - now);
    }
}
