namespace Korvath.Services.AdWidgets;

public static class SafeAreaOffset
{
    /// <summary>The strip at the bottom of the screen that the system keeps for itself, in canvas units.</summary>
    public static float BottomUnsafeHeight => Host.UnsafeMargins.Bottom / Canvas.PixelsPerUnit;
}
