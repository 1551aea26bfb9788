namespace Korvath.Services.AdWidgets;

/// <summary>Turns a busy indicator while it shows.</summary>
public sealed class Spinner : Component
{
    private const float DegreesPerSecond = 55;
    private const float LyingPitch = -90;

    public required Node indicator;

    /// <summary>For an indicator that lies on the ground.</summary>
    public bool useUp;

    private Vector3 _rotationEuler;

    protected override void OnFrame()
    {
        if (!indicator.Active)
            return;
        _rotationEuler -= (useUp ? Vector3.UnitY : Vector3.UnitZ) * (DegreesPerSecond * Clock.Delta);
        if (useUp)
            _rotationEuler.X = LyingPitch;
        indicator.Euler = _rotationEuler;
    }
}
