using Korvath.Engine.Physics.Space;

namespace Korvath.Engine.Physics;

/// <summary>
/// The space a node takes up, on the node's layer: something to bump into, to aim at or, as a trigger, to walk
/// through. It follows the node's pose and scale.
/// </summary>
public abstract class Hull : Component
{
    private Volume _volume;
    private int _measuredPose;
    private bool _isMeasured;

    /// <summary>A trigger stops nothing; it only reports what is inside it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Keeps the hull on one layer, whichever its node is put on.</summary>
    public Layer? OwnLayer { get; init; }

    public Layer Layer => OwnLayer ?? Node.Layer;

    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>New each time the hull starts running, and zero while it does not: old contacts do not carry over.</summary>
    internal int Serial { get; private set; }

    /// <summary>The body that last moved this hull, if any.</summary>
    internal Body? Body { get; set; }

    /// <summary>Whether it belongs to a body that can be pushed about.</summary>
    internal bool IsLoose => Body is { IsRunning: true, IsCarried: false };

    internal ref readonly Volume Volume
    {
        get
        {
            var pose = Node.PoseVersion;
            if (!_isMeasured || pose != _measuredPose)
            {
                _volume = Measure(Node.ToWorld(Centre), Node.Rotation, Vector3.Abs(Node.WorldScale));
                (_isMeasured, _measuredPose) = (true, pose);
            }

            return ref _volume;
        }
    }

    /// <summary>Who hears this hull's trigger contacts.</summary>
    internal Audience Audience => field ??= new Audience(this);

    /// <summary>The hull by which a moving node is stopped: its first that runs and is no trigger.</summary>
    internal static Hull? SolidOn(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Hull { IsTrigger: false, IsRunning: true } hull)
                return hull;
        }

        return null;
    }

    private protected abstract Volume Measure(Vector3 centre, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        _isMeasured = false;
    }

    private protected override void Enlist() => Serial = Simulation.Current.Add(this);

    private protected override void Delist()
    {
        Simulation.Current.Remove(this);
        Serial = 0;
    }
}
