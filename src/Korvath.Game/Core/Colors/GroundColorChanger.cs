namespace Korvath.Core.Colors;

/// <summary>Tints a stage's ground and grass: dull until the stage is entered, then bright.</summary>
public sealed class GroundColorChanger : BaseColorChanger, ILevelPartSetup
{
    public required MeshView ground;
    public required MeshView grass;

    private bool _isSetup;

    public void Setup() => _isSetup = true;

    public override void ApplyColor(ColorType colorType)
    {
        var entry = EntryOf(colorType);
        ground.Tint = _isSetup ? entry.GroundMat.ActiveColor : entry.GroundMat.LockedColor;
        grass.Tint = _isSetup ? entry.GrassMat.ActiveColor : entry.GrassMat.LockedColor;
    }
}
