namespace Korvath.Engine.Physics;

/// <summary>
/// Moves a steered node over the ground, sliding along the solid hulls that its own hull meets. Loose bodies do not
/// hold it up: it reports the bump and they are shoved aside. To place the node, set its position.
/// </summary>
public sealed class Mover : Component
{
    private readonly Slide _slide = new();
    private readonly List<IBumpListener> _listeners = [];

    /// <summary>Does nothing while the mover is not running; its hull goes on meeting triggers all the same.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsRunning)
            return;
        if (Hull.SolidOn(Node) is not { } hull)
        {
            Node.Position += offset;
            return;
        }

        _slide.Begin(hull, offset);
        foreach (var other in Simulation.Current.Hulls)
            _slide.Consider(other);
        Node.Position += _slide.Finish();

        if (_slide.Touched.Count > 0)
            ReportBumps();
    }

    private void ReportBumps()
    {
        _listeners.Clear();
        Node.Collect(_listeners);
        for (var i = 0; i < _slide.Touched.Count; i++)
        for (var j = 0; j < _listeners.Count; j++)
            _listeners[j].OnBumped(_slide.Touched[i]);
    }
}
