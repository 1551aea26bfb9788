namespace Korvath.Core.Colors;

/// <summary>Picks the level's colour theme, the next of the cycle at each level, and hands it to the colour changers.</summary>
public sealed class ColorController(ColorConfig colorConfig)
{
    private readonly int _colorsCount = colorConfig.ColorsCount;

    public ColorType CurrentColor { get; set; }

    private ColorType ThemeOfLevel => (ColorType)(Saves.LevelComplete.Value % _colorsCount);

    public void SetColors(AssembledLevel level)
    {
        CurrentColor = ThemeOfLevel;
        foreach (var part in level.Parts.Where(part => part.Node.Active))
        {
            foreach (var changer in part.Node.AllBelow<BaseColorChanger>())
                changer.ApplyColor(CurrentColor);
        }
    }

    /// <summary>Colours a stage that is about to be entered, its hidden pieces too.</summary>
    public void SetColors(LevelPart currentPart)
    {
        foreach (var changer in currentPart.Node.AllBelow<BaseColorChanger>(evenInactive: true))
        {
            (changer as GroundColorChanger)?.Setup();
            changer.ApplyColor(ThemeOfLevel);
        }
    }
}
