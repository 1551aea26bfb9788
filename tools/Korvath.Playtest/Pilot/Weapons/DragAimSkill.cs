/*
 * Turns the angle between the camera's view and the mark into a finger drag, measured afresh on
 * each call. Aim presses first and moves on later calls until it returns true; Fire then tells
 * whether the weapon is aiming, and the base class lets go to end the shot.
 */
namespace Korvath.Playtest.Pilot.Weapons;

/// <summary>Presses, drags the centre of the view onto the mark, and lets go.</summary>
public abstract class DragAimSkill<TWeapon, TReturn> : WeaponSkill<TWeapon, TReturn>
    where TWeapon : BaseCameraFollow
    where TReturn : Component
{
    /// <summary>In canvas units a second.</summary>
    private const float DragSpeed = 700;

    /// <summary>In canvas units.</summary>
    private const float CloseEnough = 4;

    protected abstract BaseMiniFeatureMoveConfig Config { get; }

    protected override bool Aim(Hand hand, TWeapon weapon, Vector3 point)
    {
        var view = Camera.Main!.Node;
        var turn = Rotations.Look(point - view.Position).ToEuler() - view.Euler;
        var drag = new Vector2(
            Maths.Signed(turn.Y) / Config.HorizontalMoveSpeed,
            -Maths.Signed(turn.X) / Config.VerticalMoveSpeed
        );
        if (!hand.IsDown || !Pointer.IsHeld)
        {
            // Starting half the drag back from the centre leaves room on both sides: a drag of 200
            // units starts 100 before it and ends 100 past it.
            hand.Press(OnScreen(Host.Size / 2 - drag / 2 * Canvas.PixelsPerDesignUnit));
            return false;
        }

        var step = drag.NoLongerThan(DragSpeed * Clock.RealDelta);
        var to = OnScreen(hand.Position + step * Canvas.PixelsPerDesignUnit);
        // Clamped at the screen's edge, the hand can go no further, so the aim counts as done.
        var isStuck = to == hand.Position;
        hand.MoveTo(to);
        return isStuck || drag.Length() < CloseEnough;
    }

    protected override bool Fire(Hand hand, TWeapon weapon)
    {
        // After the deadline the base class skips Aim, so nothing may be pressed yet.
        if (!hand.IsDown)
            hand.Press(Host.Size / 2);
        return weapon.IsAiming;
    }

    private static Vector2 OnScreen(Vector2 pixel) => Vector2.Clamp(pixel, Vector2.One, Host.Size - Vector2.One);
}
