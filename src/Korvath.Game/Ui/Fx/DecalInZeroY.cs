namespace Korvath.Ui.Fx;

/// <summary>Lays a mark on the ground, however high the effect that brings it appears.</summary>
public sealed class DecalInZeroY : Component
{
    private const float Height = 0.03f;

    protected override void OnActivate() => Node.Position = Node.Position with { Y = Height };
}
