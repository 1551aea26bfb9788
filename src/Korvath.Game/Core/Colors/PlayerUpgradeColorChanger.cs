namespace Korvath.Core.Colors;

/// <summary>Colours the progress bar of the hero's level pad, which runs from dark to light as it fills.</summary>
public sealed class PlayerUpgradeColorChanger : BaseColorChanger
{
    public override void ApplyColor(ColorType colorType)
    {
        var bar = EntryOf(colorType).ProgressBarMat;
        var material = Node.Get<MeshView>().OwnMaterial;
        material.SetColor(MaterialProperty.FillStart, bar.DarkColor);
        material.SetColor(MaterialProperty.FillEnd, bar.LightColor);
    }
}
