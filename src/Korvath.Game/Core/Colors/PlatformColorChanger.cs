/*
 * Gives the object's own mesh the theme's platform material, and keeps the present one when the
 * theme names none.
 */
namespace Korvath.Core.Colors;

public sealed class PlatformColorChanger : BaseColorChanger
{
    public override void ApplyColor(ColorType colorType)
    {
        if (EntryOf(colorType).PlatformMat.Material is { } material)
            Node.Get<MeshView>().Material = material;
    }
}
