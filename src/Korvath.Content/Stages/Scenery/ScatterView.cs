/*
 * Draws its Scatter at the node's position, or nothing without one.
 */
namespace Korvath.Content.Stages.Scenery;

internal sealed class ScatterView : View
{
    public Scatter? Scatter { get; set; }

    public override void Draw(IPainter painter) => Scatter?.Draw(painter, Node.Position);
}
