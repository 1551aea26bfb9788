namespace Korvath.Economy.Transport;

/// <summary>The straight road that a stage's buses drive along.</summary>
public sealed class RoadPath : Component
{
    public required Node startPoint;

    /// <summary>Where the stage's first bus starts.</summary>
    public required Node firstStartPoint;
    public required Node endPoint;

    public Node StartPoint => startPoint;
    public Node FirstStartPoint => firstStartPoint;
    public Node EndPoint => endPoint;
}
