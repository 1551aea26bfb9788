namespace Korvath.Core.Colors;

/// <summary>Colours a text that is written in the world.</summary>
public sealed class LevelTextChanger : BaseColorChanger
{
    public override void ApplyColor(ColorType colorType) =>
        Node.GetBelow<Label>(evenInactive: true).Color = EntryOf(colorType).TextMat.Color;
}
