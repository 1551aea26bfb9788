/*
 * Moves the node along the world's axes while keys are held, and has the tank animator shoot or
 * die on a single press.
 */
namespace Korvath.Services.Debugging.TestScripts;

/// <summary>Tries a tank: WASD drives it, E fires and Q wrecks it.</summary>
public sealed class Test_4 : Component
{
    public float speed = 5;
    public required TankAnimator tankAnimator;
    public required BasePlayer target;

    protected override void OnFrame()
    {
        DriveOn(Key.W, Vector3.UnitZ);
        DriveOn(Key.S, -Vector3.UnitZ);
        DriveOn(Key.A, -Vector3.UnitX);
        DriveOn(Key.D, Vector3.UnitX);
        if (Keyboard.WasPressed(Key.E))
            tankAnimator.Shoot(target.Position, damage: 1, isTargetEnemy: true);
        if (Keyboard.WasPressed(Key.Q))
            tankAnimator.Death();
    }

    private void DriveOn(Key key, Vector3 direction)
    {
        // Clock.Delta keeps the speed independent of the frame rate. Held keys add up: W with D
        // moves about 1.41 times as fast, and W with S cancels out.
        if (Keyboard.IsHeld(key))
            Node.Position += direction * speed * Clock.Delta;
    }
}
