namespace Korvath.Rendering;

/// <summary>What the last frame cost, shadows and widgets included.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>The labels in the world whose drawn pixels met a widget of the screen.</summary>
    public int LabelsOverWidgets { get; private set; }

    /// <summary>The labels in the world that the window's edge cut.</summary>
    public int CutLabels { get; private set; }

    /// <summary>Whether frames look for crowded widgets, which takes time that play does not spare.</summary>
    public bool CountsCrowding { get; set; }

    /// <summary>
    /// The pairs of the screen's widgets that were drawn into each other, and the words of the world's labels that
    /// another part of their label lay across, when they are counted.
    /// </summary>
    public int CrowdedWidgets { get; private set; }

    /// <summary>Records one draw call.</summary>
    public void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal void CountLabelOverWidget() => LabelsOverWidgets++;

    internal void CountCutLabel() => CutLabels++;

    internal void CountCrowded(int pairs) => CrowdedWidgets = pairs;

    internal void CountCoveredWords(int words) => CrowdedWidgets += words;

    internal void Reset() => DrawCalls = Triangles = LabelsOverWidgets = CutLabels = CrowdedWidgets = 0;
}
