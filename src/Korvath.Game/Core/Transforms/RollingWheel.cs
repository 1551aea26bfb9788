namespace Korvath.Core.Transforms;

/// <summary>Turns a wheel about its x axis by the way that it is carried forward.</summary>
public sealed class RollingWheel : Component
{
    public required float radius;

    private Vector3 _lastPosition;

    protected override void OnActivate() => _lastPosition = Node.Position;

    protected override void OnAfterFrame()
    {
        var way = Vector3.Dot(Node.Position - _lastPosition, Node.Parent!.Forward);
        _lastPosition = Node.Position;
        Node.Turn(float.RadiansToDegrees(way / radius), 0, 0);
    }
}
