namespace Korvath.Rendering;

/// <summary>What the last frame cost, shadows and widgets included.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>Records one draw call.</summary>
    public void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal void Reset() => DrawCalls = Triangles = 0;
}
