namespace Korvath.Playtest.Pilot;

/// <summary>Plays the game as a person does: it looks at the scene, and acts only through the pointer.</summary>
public sealed class Autopilot(PilotHabits? habits = null)
{
    private Container? _scene;
    private ISkill[] _skills = [];
    private ISkill? _atWork;

    public PilotHabits Habits { get; } = habits ?? new PilotHabits();
    public Hand Hand { get; private set; } = new();

    /// <summary>What the hero is being sent to do, or the skill that has the hand instead, for a report.</summary>
    public string Errand => _atWork is Commander commander ? commander.Errand : _atWork?.GetType().Name ?? "";

    /// <summary>Decides the input of the coming frame.</summary>
    public void Act()
    {
        if (Scenes.ActiveIndex != SceneIndex.Game)
            return;
        if (_scene != Scenes.Container)
        {
            // Nothing of a new scene has been drawn yet.
            LookAround();
            return;
        }
        _atWork = Array.Find(_skills, skill => skill.Act(Hand));
        if (_atWork is null)
            Hand.Release();
    }

    /// <returns>Whether the condition came to hold in time.</returns>
    public bool PlayUntil(GameSession game, Func<bool> condition, float withinSeconds) =>
        game.RunUntil(
            () =>
            {
                if (condition())
                    return true;
                Act();
                return false;
            },
            withinSeconds
        );

    /// <summary>Forgets a scene that has ended, and all that was seen of it; the next one is looked at afresh.</summary>
    public void LetGo()
    {
        Hand.Release();
        (_scene, _skills, _atWork, Hand) = (null, [], null, new Hand());
    }

    private void LookAround()
    {
        Hand.Release();
        (_scene, Hand) = (Scenes.Container, new Hand());
        var sight = new Sight();
        _skills =
        [
            new PopupSkill(Habits, sight),
            new DailySkill(Habits, sight),
            new SniperSkill(),
            new BazookaSkill(),
            new ArtySkill(),
            new OfferSkill(Habits, sight),
            new DrivingSkill(sight),
            new TutorialSkill(sight),
            new Commander(Habits, sight),
        ];
    }
}
