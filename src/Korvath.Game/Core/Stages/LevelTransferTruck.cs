/*
 * Drives a truck in two legs: StartMove sends it off, and SetPosition moves it elsewhere and lets
 * it roll in, where StopMove ends the dust.
 */
namespace Korvath.Core.Stages;

/// <summary>One of the trucks that carry the base on to the next stage.</summary>
public sealed class LevelTransferTruck : Component
{
    private const float LargestOffset = 0.5f;

    private static readonly int Start = ClipPlayer.Id("Start");
    private static readonly int ArriveOutpost = ClipPlayer.Id("ArriveOutpost");
    private static readonly int Offset = ClipPlayer.Id("Offset");

    public ParticleEmitter[] wheelFx = [];

    private ClipPlayer _animator = null!;
    private Tween _tween;

    public void StartMove(Vector3 moveTo, float time)
    {
        // A random offset between 0 and 0.5 keeps trucks that start together from moving in step.
        _animator.Set(Offset, Dice.Looks.Between(0, LargestOffset));
        _animator.Trigger(Start);
        foreach (var dust in wheelFx)
            dust.Play();
        _tween = Node.MoveTo(moveTo, time).Eased(Ease.InQuad);
    }

    /// <summary>Jumps to a place, and from there rolls to a halt.</summary>
    public void SetPosition(Vector3 pos, Vector3 moveTo, float time)
    {
        // Otherwise the first leg could go on pulling the truck toward its old target.
        _tween.Stop();
        Node.Position = pos;
        // Only this leg halts by itself; StartMove's dust plays on until StopMove.
        _tween = Node.MoveTo(moveTo, time).Then(StopMove);
    }

    public void StopMove()
    {
        _animator.Trigger(ArriveOutpost);
        foreach (var dust in wheelFx)
            dust.Stop();
    }

    protected override void OnCreate() => _animator = Node.GetBelow<ClipPlayer>();
}
