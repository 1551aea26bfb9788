namespace Korvath.Playtest.Pilot.Weapons;

/// <summary>Has the hand for as long as its weapon is in use: picks a mark, aims, fires, and leaves when none is left.</summary>
public abstract class WeaponSkill<TWeapon, TReturn> : ISkill
    where TWeapon : Component
    where TReturn : Component
{
    /// <summary>Seconds after which a shot is fired however poor its aim.</summary>
    private const float Patience = 8;

    /// <summary>Enemies this close to each other fall to one blast.</summary>
    private const float Huddle = 4;

    /// <summary>Seconds spent watching each shot before the next is aimed.</summary>
    private const float Breather = 0.5f;

    private Node? _mark;
    private double _restsUntil;
    private double _deadline;
    private bool _isInUse;

    public bool Act(Hand hand)
    {
        if (World.Find<TWeapon>() is not { } weapon)
            return _isInUse = false;

        // The hand may still be on the joystick.
        if (!_isInUse)
            EndShot(hand);
        _isInUse = true;
        var isSwooping = Camera.Main!.Node.Get<CameraDirector>().IsBlending;
        if (Clock.IsPaused || Clock.Now < _restsUntil || isSwooping || !IsLoaded(weapon))
            return true;

        if (!_mark.Exists())
            (_mark, _deadline) = (ChooseMark(), Clock.Now + Patience);
        if (_mark is null)
            Leave(hand);
        else if ((Clock.Now > _deadline || Aim(hand, weapon, _mark.Position)) && Fire(hand, weapon))
            EndShot(hand);
        return true;
    }

    protected static T Resolve<T>()
        where T : class => Scenes.Container.Resolve<T>();

    protected abstract bool IsLoaded(TWeapon weapon);

    /// <returns>Whether the weapon is on the point.</returns>
    protected abstract bool Aim(Hand hand, TWeapon weapon, Vector3 point);

    /// <returns>Whether the shot is made once the hand lets go.</returns>
    protected abstract bool Fire(Hand hand, TWeapon weapon);

    /// <summary>The enemy with the most company, and of those the nearest.</summary>
    protected virtual Node? ChooseMark()
    {
        var living = Resolve<LevelManager>().EnemyBots.Where(bot => bot.Exists() && !bot.IsDead).ToList();
        return living
            .OrderByDescending(bot => living.Count(other => Vector3.Distance(bot.Position, other.Position) < Huddle))
            .ThenBy(bot => bot.Position.Z)
            .FirstOrDefault()
            ?.Node;
    }

    private static void Leave(Hand hand) => hand.Tap(World.Find<TReturn>()?.Node.Get<Button>());

    private void EndShot(Hand hand)
    {
        hand.Release();
        (_mark, _restsUntil) = (null, Clock.Now + Breather);
    }
}
