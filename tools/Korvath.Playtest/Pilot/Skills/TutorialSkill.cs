namespace Korvath.Playtest.Pilot.Skills;

/// <summary>Plays the tutorial knowing nothing: it goes where the label points, and presses the button that appears.</summary>
internal sealed class TutorialSkill(Sight sight) : ISkill
{
    private const float CloseEnough = 0.5f;

    private readonly TutorialUi? _label = World.Find<TutorialUi>(evenInactive: true);
    private (Vector3 Goal, Wayfinder Way)? _walk;

    public bool Act(Hand hand)
    {
        if (TutorialController.Instance is null || !sight.IsPlayOn)
            return false;
        if (hand.Tap(sight.AttackButton))
            return true;

        // The hint hand takes the label's place until the stick is moved.
        if (World.Find<GameHand>() is not null && _label is not { IsRunning: true })
            hand.Steer(Vector2.UnitY / 4);
        else
            hand.Steer(_label is { IsRunning: true } ? Toward(_label.Node.Position) : default);
        return true;
    }

    private Vector2 Toward(Vector3 goal)
    {
        if (_walk?.Goal != goal)
            _walk = (goal, new Wayfinder(sight.Stage, sight.Hero.Position, goal));
        return sight.DistanceTo(goal) > CloseEnough ? _walk.Value.Way.Heading(sight.Hero.Position) : default;
    }
}
