namespace Korvath.Combat.Crowd;

public sealed partial class Recruit
{
    /// <summary>How many ring radii from the hero his place lies.</summary>
    private const float RingSpread = 1.7f;

    /// <summary>The acceleration for each unit between him and his place, up to <see cref="LongestPull"/> units.</summary>
    private const float Pull = 100;
    private const float LongestPull = 2;

    /// <summary>Nearer to the hero than this he turns to air, so as not to stand in the way.</summary>
    private const float GhostDistance = 1;

    /// <summary>Nearer to the hero than this he backs off.</summary>
    private const float ElbowRoom = 1.65f;
    private const float BackOffSpeed = 0.6f;
    private const float MostSidestep = 2;

    /// <summary>The share of the way toward facing the hero that he turns in a beat.</summary>
    private const float TurnShare = 0.2f;

    /// <summary>The degrees by which the widest turn grows with each second since the application started.</summary>
    private const float TurnLimitGrowth = 5;

    /// <summary>The squared speed from which he is shown running.</summary>
    private const float RunningSpeed = 0.1f;

    /// <summary>The seconds over which his velocity is evened out for the legs.</summary>
    private const float StrideMemory = 0.06f;

    private Vector3 _stride;

    // Pulled every frame and braked every physics step, the bare velocity would make the legs flicker as he stops.
    public void UpdateAnimation()
    {
        _stride = Vectors.Blend(_stride, _rigidbody.Velocity, 1 - MathF.Exp(-Clock.Delta / StrideMemory));
        _animator?.SetForwardValue(_stride.LengthSquared() < RunningSpeed ? 0 : 1);
    }

    /// <summary>One frame of keeping his place, on his own bearing from the hero, in the ring of that radius.</summary>
    public void MoveToInCrowdWithCollider(Vector3 targetPos, float addStopRadius)
    {
        if (_player is null)
            return;
        _rigidbody.IsCarried = false;
        var fromHero = _rigidbody.Position - targetPos;
        var outward = fromHero.Unit();
        var squaredDistance = Vector3.DistanceSquared(Position, targetPos);
        _collider.IsTrigger = squaredDistance < GhostDistance.Squared();

        var toGoal = targetPos + outward * RingSpread * addStopRadius - Position;
        if (Vector3.Dot(Node.Forward, toGoal.Unit()) <= 0)
            Sidestep(Vector3.Dot(_player.Node.Right, fromHero) < 0 ? Node.Right : -Node.Right, squaredDistance);
        else if (squaredDistance > addStopRadius.Squared())
            _rigidbody.Velocity += toGoal.NoLongerThan(LongestPull) * Pull * Clock.Delta;
        if (squaredDistance < ElbowRoom.Squared())
            _rigidbody.Velocity += outward * BackOffSpeed * CrowdManager.Beats;
        if (!fromHero.IsZero())
            TurnToward(Rotations.Look(-outward));
    }

    /// <summary>He may be fetched while still on his way from the bus to his slot.</summary>
    internal void JoinCrowd()
    {
        _walk.Stop();
        EnablePhysics(false);
    }

    /// <summary>Solid, so that the hero can bump into him.</summary>
    internal void LeaveCrowd()
    {
        _collider.IsTrigger = false;
        SetIdle();
    }

    private void Sidestep(Vector3 side, float squaredDistance) =>
        _rigidbody.Velocity +=
            side * Math.Clamp(1 - MathF.Pow(squaredDistance, 3), 0, MostSidestep) * CrowdManager.Beats;

    private void TurnToward(Quaternion facing)
    {
        var angle = Rotations.AngleBetween(Node.Rotation, facing);
        var limit = TurnLimitGrowth * (float)Clock.Now;
        var allowed = angle > limit ? limit / angle : 1;
        Node.Rotation = Rotations.Blend(
            Node.Rotation,
            facing,
            allowed * (1 - MathF.Pow(1 - TurnShare, CrowdManager.Beats))
        );
    }
}
