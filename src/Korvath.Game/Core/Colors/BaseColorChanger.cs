/*
 * Base for the pieces that take on the level's theme. Construct must come before OnStart, which
 * paints with the controller's current theme. ColorController also calls ApplyColor directly, so
 * an override must bear being called repeatedly and with changing themes.
 */
namespace Korvath.Core.Colors;

/// <summary>Dresses its object in the level's theme.</summary>
public abstract class BaseColorChanger : Component
{
    private ColorConfig _colorConfig = null!;
    private ColorController _colorController = null!;

    protected ColorType CurrentColor => _colorController.CurrentColor;

    public void Construct(ColorConfig colorConfig, ColorController colorController)
    {
        _colorConfig = colorConfig;
        _colorController = colorController;
    }

    public abstract void ApplyColor(ColorType colorType);

    protected override void OnStart() => ApplyColor(CurrentColor);

    /// <summary>
    /// A theme without an entry in the config throws here, at the first painting, instead of
    /// leaving the object unpainted.
    /// </summary>
    protected ColorLevelItem EntryOf(ColorType colorType) =>
        _colorConfig.GetColorLevelItemByType(colorType)
        ?? throw new InvalidOperationException($"There is no colour theme {colorType}.");
}
