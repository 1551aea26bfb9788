namespace Korvath.Playtest.Pilot.Skills;

/// <summary>Drives the vehicle up to the nearest enemy, and leaves the rest to its turret.</summary>
internal sealed class DrivingSkill(Sight sight) : ISkill
{
    private const float FiringDistance = 6;
    private const float VehicleRadius = 1.4f;

    private (BaseBot Enemy, Wayfinder Way)? _run;

    public bool Act(Hand hand)
    {
        if (!sight.Hero.IsRiding || sight.Nearest(sight.Enemies) is not { } enemy)
            return false;
        if (_run?.Enemy != enemy)
            _run = (enemy, new Wayfinder(sight.Stage, sight.Hero.Position, enemy.Position, VehicleRadius));
        hand.Steer(
            sight.DistanceTo(enemy.Position) > FiringDistance ? _run.Value.Way.Heading(sight.Hero.Position) : default
        );
        return true;
    }
}
