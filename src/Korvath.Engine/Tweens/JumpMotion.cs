/*
 * Adds a rise in Y to the straight line between two points, in local or world space, with the
 * start read once the delay is over.
 */
namespace Korvath.Engine.Tweens;

/// <summary>Carries a node to a point in one arc.</summary>
internal sealed class JumpMotion : Motion
{
    private Node _node = null!;
    private Vector3 _from;
    private Vector3 _to;
    private float _height;
    private bool _isLocal;

    public JumpMotion Aim(Node node, Vector3 to, float height, bool isLocal)
    {
        (_node, _to, _height, _isLocal) = (node, to, height, isLocal);
        return this;
    }

    protected override void Begin() => _from = _isLocal ? _node.LocalPosition : _node.Position;

    protected override void Show(float progress)
    {
        var point = Vector3.Lerp(_from, _to, progress);
        // The factor is 0 at both ends and 1 halfway: with a height of 2, progress 0.25 lifts by
        // 1.5.
        point.Y += 4 * _height * progress * (1 - progress);
        if (_isLocal)
            _node.LocalPosition = point;
        else
            _node.Position = point;
    }

    protected override void Release()
    {
        // Dropped so that a pooled motion does not keep the node alive.
        _node = null!;
        MotionPool<JumpMotion>.Return(this);
    }
}
