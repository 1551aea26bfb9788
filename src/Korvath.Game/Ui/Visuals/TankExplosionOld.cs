/*
 * Frees the rigid bodies below the node and, a physics step later, throws them outward with random
 * lift and spin.
 */
namespace Korvath.Ui.Visuals;

/// <summary>Bursts the rigid bodies below it apart.</summary>
public sealed class TankExplosionOld : Component
{
    private const float Speed = 5;
    private const float MostLift = 5;
    private const float MostSpin = 100;

    public void Explosion() => RunWhileActive(Burst());

    protected override void OnFrame()
    {
        if (TestKeys.WasPressed(Key.A))
            Explosion();
    }

    private async Routine Burst()
    {
        var rigidbodies = Node.AllBelow<Body>();
        foreach (var body in rigidbodies)
            body.IsCarried = false;

        // Gives the physics a step to take up the freed bodies before their velocity is set.
        await Wait.PhysicsStep();
        foreach (var body in rigidbodies)
        {
            var outward = (body.Node.Position + Dice.Looks.InCube() - Node.Position).Unit();
            // The outward speed is 5 and the lift adds up to 5, so a body thrown straight up can
            // reach 10.
            body.Velocity = outward * Speed + Vector3.UnitY * Dice.Looks.Between(0, MostLift);
            body.Spin = Dice.Looks.InCube() * MostSpin;
        }
    }
}
