namespace Korvath.Content.Kit;

/// <summary>The colours of one side's uniforms, vehicles and buildings.</summary>
public sealed record Livery(string Name, Color Main, Color Dark, Color Light)
{
    public static readonly Livery Friendly = new("Blue", Palette.Blue, Palette.DarkBlue, Palette.LightBlue);
    public static readonly Livery Enemy = new("Red", Palette.Red, Palette.DarkRed, Palette.LightRed);
}
