using System.Runtime.InteropServices;

namespace Korvath.Engine.Physics;

/// <summary>The running hulls and bodies, and the order of a physics step.</summary>
internal sealed class Simulation
{
    private static readonly PerRun<Simulation> Instance = new(() => new Simulation());

    private readonly List<Body> _bodies = [];
    private readonly BodySolver _solver = new();
    private readonly TriggerContacts _contacts = new();
    private int _lastSerial;

    public static Simulation Current => Instance.Value;

    public List<Hull> Hulls { get; } = [];

    /// <summary>Returns the serial that the hull goes by until it is removed.</summary>
    public int Add(Hull hull)
    {
        Hulls.Add(hull);
        return ++_lastSerial;
    }

    /// <summary>Looks for the very hull, from the newest: short-lived ones go first, and no equality is asked.</summary>
    public void Remove(Hull hull)
    {
        var hulls = CollectionsMarshal.AsSpan(Hulls);
        for (var i = hulls.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(hulls[i], hull))
            {
                Hulls.RemoveAt(i);
                return;
            }
        }
    }

    public void Add(Body body) => _bodies.Add(body);

    public void Remove(Body body) => _bodies.RemoveSame(body);

    public void Step(float seconds)
    {
        _solver.Step(_bodies, Hulls, seconds);
        _contacts.Step(Hulls);
    }

    /// <summary>Lets go of what the last step learnt of hulls that have left since, as a finished scene's have.</summary>
    public void ForgetGone() => _contacts.ForgetGone();

    /// <summary>After a frame's steps, however few: <paramref name="share"/> is how much of the next has gone by.</summary>
    public void Present(float share, float seconds)
    {
        foreach (var body in _bodies)
        {
            if (!body.IsCarried)
                body.Present(share, seconds);
        }
    }
}
