namespace Korvath.Content.Models.People;

/// <summary>
/// Draws an outfit's parts at a skeleton's joints. To the game it is one view with one mesh, so a single value
/// flashes the whole body, and setting the mesh to another <see cref="Outfit.Mesh"/> changes its clothes.
/// </summary>
public sealed class FigureView(Skeleton skeleton) : MeshView
{
    private Outfit? _outfit;

    public override void Draw(IPainter painter)
    {
        if (_outfit?.Mesh != Mesh)
            _outfit = Mesh is null ? null : Outfit.Of(Mesh);
        if (_outfit is null)
        {
            base.Draw(painter);
            return;
        }

        // The torso's shadow shape is that of the whole body.
        Draw(painter, _outfit.Torso, skeleton.Torso, CastsShadow);
        Draw(painter, _outfit.Head, skeleton.Head);
        Draw(painter, _outfit.Arm, skeleton.LeftArm);
        Draw(painter, _outfit.Arm, skeleton.RightArm);
        Draw(painter, _outfit.Leg, skeleton.LeftLeg);
        Draw(painter, _outfit.Leg, skeleton.RightLeg);
    }

    private void Draw(IPainter painter, Mesh part, Node joint, bool castsShadow = false) =>
        painter.Paint(part, Material, joint.Matrix, Tint, Flash, castsShadow);
}
