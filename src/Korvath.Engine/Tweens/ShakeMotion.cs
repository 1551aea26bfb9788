namespace Korvath.Engine.Tweens;

/// <summary>
/// Rattles a node's rotation and dies away. It works on top of the rotation it finds, so shakes that overlap leave
/// nothing behind and a camera can be aimed during one.
/// </summary>
internal sealed class ShakeMotion : Motion
{
    private Node _node = null!;
    private Tremor _tremor;
    private Vector3 _applied;
    private float _degrees;
    private float _swings;

    public ShakeMotion Aim(Node node, float degrees, float swings)
    {
        (_node, _degrees, _swings) = (node, degrees, swings);
        (_tremor, _applied) = (Tremor.Random(), Vector3.Zero);
        return this;
    }

    protected override void Show(float progress)
    {
        var turn = _tremor.At(progress * _swings) * (_degrees * (1 - progress));
        _node.LocalEuler += turn - _applied;
        _applied = turn;
    }

    protected override void Release()
    {
        _node = null!;
        MotionPool<ShakeMotion>.Return(this);
    }
}
