namespace Korvath.Combat.Weapons;

/// <summary>A pooled node and the state of its flight.</summary>
internal sealed class Projectile(Node node)
{
    /// <summary>It counts as arrived when its aim is less than this many seconds ahead.</summary>
    private const float ArrivalLead = 0.005f;

    private Vector3 _start;

    public Node Node => node;
    public Vector3 Aim { get; private set; }
    public Vector3 Velocity { get; private set; }
    public BasePlayer? Target { get; set; }
    public float Damage { get; set; }
    public bool IsTargetEnemy { get; set; }
    public bool HasMissed { get; set; }
    public Node? MuzzleFlash { get; set; }

    public bool ArrivesThisFrame =>
        Vector3.Dot(Aim - node.Position, Velocity) <= (Clock.Delta + ArrivalLead) * Velocity.LengthSquared();

    public void Launch(Vector3 start, Vector3 aim, Vector3 velocity)
    {
        (_start, Aim, Velocity, HasMissed) = (start, aim, velocity, false);
        node.Place(start, Rotations.Look(velocity));
    }

    /// <summary>Lifts the body over the node, which itself flies straight.</summary>
    public void Arc(float heightShare, bool spins)
    {
        var length = Vector3.Distance(_start, Aim);
        var flown = Maths.ShareOf(0, length, Vector3.Distance(_start, node.Position));
        var body = node.Children[0];
        body.LocalPosition = body.LocalPosition with { Y = length * heightShare * 4 * flown * (1 - flown) };
        if (spins)
            body.LocalRotation = Rotations.About(Vector3.UnitX, 360 * flown);
    }
}
