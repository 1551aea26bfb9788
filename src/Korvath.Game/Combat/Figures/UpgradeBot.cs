namespace Korvath.Combat.Figures;

/// <summary>The vendor at an upgrade spot, who waves at the hero.</summary>
public class UpgradeBot : Component
{
    protected static readonly int IdleWaveHand = ClipPlayer.Id("Idle_Wave_Hand");

    private ClipPlayer? _animator;

    public virtual void OnPlayer() => _animator?.Trigger(IdleWaveHand);

    protected override void OnCreate() => _animator = Node.Find<ClipPlayer>();
}
