namespace Korvath.Playtest.Pilot.Skills;

/// <summary>
/// Runs the hero's errands one after another. An errand yields the push of the stick for each frame, and the next is
/// chosen by a fresh look at the stage.
/// </summary>
internal sealed partial class Commander(PilotHabits habits, Sight sight) : ISkill
{
    /// <summary>The errand of having nothing to carry, pay or fight.</summary>
    public const string Waiting = "wait";

    private const float CloseEnough = 0.45f;
    private const float SlowestWalk = 2;
    private const float SecondsShunned = 20;

    /// <summary>What an errand went to in vain or just now, and until when it is left alone.</summary>
    private readonly Dictionary<Component, double> _shunned = [];
    private IEnumerator<Vector2>? _errand;
    private Node? _stage;
    private bool _isAttacking;

    public string Errand { get; private set; } = "";

    public bool Act(Hand hand)
    {
        if (!sight.IsPlayOn)
        {
            // Play begins with the first push of the stick.
            _errand = null;
            hand.Steer(_stage is null ? Vector2.UnitY : default);
            return true;
        }
        if (_stage != sight.Stage)
            (_stage, _musterEnd, _hasStoredChange) = (sight.Stage, null, false);
        if (!sight.Hero.IsInControl)
        {
            _errand = null;
            return false;
        }
        if (_isAttacking && hand.Tap(sight.AttackButton))
            return true;

        if (_errand?.MoveNext() != true)
        {
            _isAttacking = false;
            (Errand, var steps) = Choose();
            _errand = steps.DefaultIfEmpty().GetEnumerator();
            _errand.MoveNext();
        }
        hand.Steer(_errand.Current);
        return true;
    }

    private static IEnumerable<Vector2> StandWhile(Func<bool> condition, float longest)
    {
        for (var end = Clock.Now + longest; Clock.Now < end && condition(); )
            yield return default;
    }

    private static IEnumerable<Vector2> Stand(float seconds) => StandWhile(() => true, seconds);

    private (string Name, IEnumerable<Vector2> Steps) Choose() =>
        sight.Front is null ? Finish()
        : sight.Army.Count > 0 ? Fight()
        : Prepare();

    private IEnumerable<Vector2> WalkTo(Vector3 goal, float closeEnough = CloseEnough, Func<bool>? isWorthIt = null)
    {
        var way = new Wayfinder(sight.Stage, sight.Hero.Position, goal);
        var end = Clock.Now + 3 + sight.DistanceTo(goal) / SlowestWalk;
        while (sight.DistanceTo(goal) > closeEnough && Clock.Now < end && isWorthIt?.Invoke() != false)
            yield return way.Heading(sight.Hero.Position);
    }

    /// <summary>Walks onto a thing, after stepping off it if he is on it already, since only an entry counts.</summary>
    private IEnumerable<Vector2> Visit(Component thing, Func<bool>? isWorthIt = null)
    {
        const float clearOfIt = 4;
        var spot = Sight.SpotOf(thing);
        if (sight.DistanceTo(spot) < 2)
        {
            var aside = new Vector3(spot.X > sight.Stage.Position.X ? -clearOfIt : clearOfIt, 0, 0);
            foreach (var push in WalkTo(spot + aside))
                yield return push;
        }
        foreach (var push in WalkTo(spot, isWorthIt: () => thing.Exists() && isWorthIt?.Invoke() != false))
            yield return push;
    }

    private void Shun(Component thing, float seconds = SecondsShunned) => _shunned[thing] = Clock.Now + seconds;

    private bool IsWelcome(Component thing) => Clock.Now >= _shunned.GetValueOrDefault(thing);
}
