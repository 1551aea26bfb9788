/*
 * Waits for the hero's arrival, triggers the flag on the ClipPlayer that OnCreate found below its
 * node, and after a pause fires the signal on which GameManager counts the stage as completed.
 */
namespace Korvath.Core.Finishes;

/// <summary>Raises our flag when the hero reaches the finish, and then completes the stage.</summary>
public sealed class FinishFlagstaff : Component
{
    private const float DELAY = 2;

    private static readonly int Up = ClipPlayer.Id("UP");

    private SignalBus _signalBus = null!;
    private ClipPlayer _modelAnim = null!;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    protected override void OnCreate() => _modelAnim = Node.GetBelow<ClipPlayer>();

    protected override void OnStart() => _signalBus.Subscribe<FinishActionSignal>(this, () => Run(RaiseFlag()));

    private async Routine RaiseFlag()
    {
        _modelAnim.Trigger(Up);
        // The finish answers the same arrival signal, so a hostage finish has handed over its
        // captives before this pause ends.
        await Wait.Seconds(DELAY);
        _signalBus.Fire<LevelPartCompletedSignal>();
    }
}
