namespace Korvath.Services.Debugging.TestScripts;

/// <summary>Carries a body along an arc for as long as A is held.</summary>
public sealed class Jump : Component
{
    public required Body _rb;
    public required Node source;
    public required Node destination;

    /// <summary>The arc passes its height half-way.</summary>
    public required Node high;
    public float speed;

    /// <summary>How long before the touchdown the landing begins.</summary>
    public float jumpSecondPartTime;

    private Vector3 startPos;
    private Vector3 endPos;
    private Vector3 dirXZ;

    // The arc's height, its length over the ground and its rise from start to end.
    private float h;
    private float ds;
    private float dh;

    // Shares of the way: how far the body has come, and where the landing begins.
    private float z;
    private float l;

    private bool isJumpSecondPart;
    private bool isGrounding;
    private bool _wasHeld;

    // Frames and physics steps do not pair up, so the press is found by comparing steps.
    protected override void OnPhysicsStep()
    {
        var isHeld = Keyboard.IsHeld(Key.A);
        if (isHeld && !_wasHeld)
            TakeOff();
        if (isHeld && ds > 0)
            Fly();
        _wasHeld = isHeld;
    }

    private void TakeOff()
    {
        (startPos, endPos) = (source.Position, destination.Position);
        var way = (endPos - startPos).Flat();
        (h, ds, dh) = (high.Position.Y - startPos.Y, way.Length(), endPos.Y - startPos.Y);
        dirXZ = way.Unit();
        Node.Position = startPos;
        isJumpSecondPart = isGrounding = false;
        l = speed * (ds / speed - jumpSecondPartTime) / ds;
        _rb.UsesGravity = false;
    }

    private void Fly()
    {
        z = (_rb.Position - startPos).Flat().Length() / ds;
        var height = startPos.Y + z * dh + 4 * z * (1 - z) * (h - dh / 2);
        _rb.Velocity = Vector3.UnitY * (height - _rb.Position.Y) / Clock.PhysicsDelta + dirXZ * speed;

        if (z > l && !isJumpSecondPart)
        {
            isJumpSecondPart = true;
            Log.Info("LandingAnimation");
        }

        if (z > 1 && !isGrounding)
        {
            isGrounding = _rb.UsesGravity = true;
            Log.Info("Ground");
        }
    }
}
