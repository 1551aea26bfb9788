/*
 * Slows the whole game while the last bullet flies, then deals its stored hit. Sniper calls
 * SetAction and then StartAction; StopAction restores the speed and runs the hit. Clock.Speed is
 * shared by the game, so both StopAction and CloseShow put it back to 1.
 */
namespace Korvath.Features.Sniping;

/// <summary>The lethal last bullet: it flies in slow motion, and its hit waits until it arrives.</summary>
public sealed class SniperBullet : BaseLastBullet
{
    private const float SlowMotion = 0.15f;
    private const float SlowSeconds = 2;
    private const float RampSeconds = 1.5f;

    private Action? _action;
    private Tween _ramp;

    protected override Vantage RigCamera => _cameraController.GetSniperCamera();

    public void SetAction(BaseEnemyCollider enemyBot, Vector3 pos, float damage) =>
        _action = () => GetAction(enemyBot, pos, damage);

    public override void StartAction()
    {
        Clock.Speed = SlowMotion;
        // Holds the slow speed for 2 s, then climbs to 1 in 1.5 s. On the slowed clock, those 2 s
        // alone would last about 13 s.
        _ramp = Tween
            .To(this, static _ => Clock.Speed, static (_, speed) => Clock.Speed = speed, 1f, RampSeconds)
            .Delayed(SlowSeconds)
            .InRealTime();
        base.StartAction();
    }

    protected override void StopAction()
    {
        base.StopAction();
        EndSlowMotion();
        _action?.Invoke();
    }

    protected override void CloseShow()
    {
        base.CloseShow();
        EndSlowMotion();
    }

    protected override void FireShootEnd() => _signalBus.Fire<SniperShootEndSignal>();

    private static void GetAction(BaseEnemyCollider enemyBot, Vector3 pos, float damage)
    {
        // The enemy may have gone while the bullet was in flight.
        if (enemyBot.Exists())
            SniperHits.Strike(enemyBot, pos, damage, isFinal: true);
    }

    private void EndSlowMotion()
    {
        // A ramp left running would go on overwriting the speed set below.
        _ramp.Stop();
        Clock.Speed = 1;
    }
}
