/*
 * Scales its node and tints the listed renderers one shared random grey at each activation.
 */
namespace Korvath.Ui.Fx;

/// <summary>Makes each blast a little larger or darker than the last.</summary>
public sealed class Explosion_Randomizer : Component
{
    private const float Opacity = 0.9f;

    public MeshView[] renderers = [];

    private Vector3 _size;

    protected override void OnCreate() => _size = Node.Scale;

    protected override void OnActivate()
    {
        // Starts from the size kept at creation, not the current one, so repeated activations do
        // not compound.
        Node.Scale = _size * Dice.Looks.Between(0.9f, 1.2f);
        var grey = Dice.Looks.Between(0.7f, 1);
        foreach (var renderer in renderers)
            renderer.OwnMaterial.SetColor(MaterialProperty.Tint, new Color(grey, grey, grey, Opacity));
    }
}
