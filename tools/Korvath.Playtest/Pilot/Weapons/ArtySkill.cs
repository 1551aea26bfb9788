namespace Korvath.Playtest.Pilot.Weapons;

/// <summary>Cranks the range and then the traverse, circling each wheel, and taps the fire button.</summary>
public sealed class ArtySkill : WeaponSkill<Arty, ArtyReturnButton>
{
    /// <summary>In degrees a second: a brisk hand.</summary>
    private const float CrankSpeed = 900;

    /// <summary>A longer stroke in one frame could be read as a turn the other way.</summary>
    private const float LongestStroke = 120;
    private const float GripRadius = 0.8f;

    /// <summary>How far the aim may lie from the mark, which is well inside the blast.</summary>
    private const float CloseEnough = 1.5f;

    private ArtyWheel? _held;
    private float _bearing;

    protected override bool IsLoaded(Arty weapon) =>
        weapon.IsAiming && !weapon.Node.GetBelow<ArtyShootButton>().IsMoving;

    protected override bool Aim(Hand hand, Arty weapon, Vector3 point)
    {
        var miss = point - weapon.aim.Position;
        if (Math.Abs(miss.Z) > CloseEnough)
            Crank(hand, weapon.distanceWheel, Math.Sign(miss.Z));
        else if (Math.Abs(miss.X) > CloseEnough)
            Crank(hand, weapon.rotateWheel, Math.Sign(miss.X));
        else
            return true;
        return false;
    }

    protected override bool Fire(Hand hand, Arty weapon) =>
        hand.Tap(PixelOf(weapon.Node.GetBelow<ArtyShootButton>().Node.Position));

    private static Vector2 PixelOf(Vector3 point) => Camera.Main!.ToScreen(point).AsVector2();

    private void Crank(Hand hand, ArtyWheel wheel, int clockwise)
    {
        if (!hand.IsDown)
        {
            _held = wheel;
            hand.Press(Grip(wheel));
        }
        else if (_held != wheel || !Pointer.IsHeld)
        {
            hand.Release();
        }
        else
        {
            _bearing += clockwise * Math.Min(LongestStroke, CrankSpeed * Clock.RealDelta);
            hand.MoveTo(Grip(wheel));
        }
    }

    private Vector2 Grip(ArtyWheel wheel) =>
        PixelOf(wheel.Node.Position + Rotations.Euler(0, 0, -_bearing).Turn(GripRadius * Vector3.UnitY));
}
