/*
 * Picks the tint from the piece's own three colours, not from ColorConfig, so a theme missing from
 * the config does not throw here. A theme outside the three gets Color.Clear, which hides the
 * patch.
 */
namespace Korvath.Core.Colors;

/// <summary>Tints the patch of worn ground around a tent.</summary>
public sealed class TentGradientColorChanger : BaseColorChanger
{
    public Color sand;
    public Color violet;
    public Color green;

    public override void ApplyColor(ColorType colorType) =>
        Node.Get<SpriteView>().Color = colorType switch
        {
            ColorType.Sand => sand,
            ColorType.Violet => violet,
            ColorType.Green => green,
            _ => Color.Clear,
        };
}
