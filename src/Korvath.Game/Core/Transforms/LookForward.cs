namespace Korvath.Core.Transforms;

/// <summary>Faces its object the way it moved since the previous frame.</summary>
public sealed class LookForward : Component
{
    private Vector3 _posld;
    private bool _skip = true;

    public void SetRotation(Vector3 dir) => Node.LookAlong(dir);

    protected override void OnActivate() => _skip = true;

    protected override void OnAfterFrame()
    {
        if (!_skip)
            Node.LookAlong(Node.Position - _posld);
        _skip = false;
        _posld = Node.Position;
    }
}
