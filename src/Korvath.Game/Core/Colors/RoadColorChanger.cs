/*
 * Puts the theme's one road material on the active meshes below this node; a theme without a road
 * material leaves them as they are.
 */
namespace Korvath.Core.Colors;

public sealed class RoadColorChanger : BaseColorChanger
{
    public override void ApplyColor(ColorType colorType)
    {
        if (EntryOf(colorType).RoadMat.Material is not { } material)
            return;
        foreach (var view in Node.AllBelow<MeshView>())
            view.Material = material;
    }
}
