namespace Korvath.Economy.Course;

/// <summary>Passes the events of the tank's clips on to its course.</summary>
public sealed class Zone4AnimEvent : Component
{
    public required Zone4 zone4;

    public void Exit() => zone4.ExitTank();

    public void Ready() => zone4.Ready();
}
