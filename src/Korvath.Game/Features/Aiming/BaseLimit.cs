namespace Korvath.Features.Aiming;

/// <summary>A weapon whose aim is kept within limits, at first the depth of the stage's combat zone.</summary>
public abstract class BaseLimit : Component
{
    private const float BorderMargin = 2;

    protected readonly Limits _verticalLimits = new();
    protected readonly Limits _horizontalLimits = new();
    protected SignalBus _signalBus = null!;

    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager, SignalBus signalBus) =>
        (_levelManager, _signalBus) = (levelManager, signalBus);

    /// <summary>Clamps an angle that may have been read back as just under 360.</summary>
    protected static float ClampSigned(float degrees, Limits limits) =>
        Math.Max(limits.Min, Math.Min(limits.Max, Maths.Signed(degrees)));

    protected override void OnActivate()
    {
        var stage = _levelManager.CurrentPart.Node;
        _verticalLimits.Setup(
            stage.GetBelow<WarGate>(evenInactive: true).Node.Position.Z,
            stage.GetBelow<BorderPost>(evenInactive: true).Node.Position.Z - BorderMargin
        );
    }
}
