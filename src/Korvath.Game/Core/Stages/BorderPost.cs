namespace Korvath.Core.Stages;

/// <summary>The barrier at a stage's far end, which opens when the stage is left.</summary>
public sealed class BorderPost : Component
{
    private const float OpeningSeconds = 1;

    private static readonly int Open = ClipPlayer.Id("Open");

    private ClipPlayer _animator = null!;

    public async Routine PlayOpen()
    {
        _animator.Trigger(Open);
        await Wait.Seconds(OpeningSeconds);
    }

    protected override void OnCreate() => _animator = Node.GetBelow<ClipPlayer>();
}
