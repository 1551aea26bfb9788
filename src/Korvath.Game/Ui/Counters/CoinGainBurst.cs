/*
 * Compares the balance with the one last seen in each frame, queues the rise and plays one burst a
 * frame until the queue is empty. A fall adds nothing and only lowers the mark for the next rise.
 */
namespace Korvath.Ui.Counters;

/// <summary>Plays a counter's coin burst on the hero, a coin a frame, whenever its balance rises.</summary>
public sealed class CoinGainBurst(PrefsInt balance, Template burst) : Component
{
    private const int LongestQueue = 12;

    private static readonly Vector3 Shoulder = new(0, 1.6f, 0);

    private ParticleEmitter? _emitter;
    private int _shownBalance;
    private int _queued;

    /// <summary>
    /// Takes the present balance as seen, so coins gained while this was inactive are not played.
    /// </summary>
    protected override void OnActivate() => (_shownBalance, _queued) = (balance.Value, 0);

    protected override void OnFrame()
    {
        // With 9 queued, a rise from 10 to 15 makes 14, which is cut to 12. The queue is kept
        // while the game is paused or there is no hero.
        _queued = Math.Min(_queued + Math.Max(balance.Value - _shownBalance, 0), LongestQueue);
        _shownBalance = balance.Value;
        if (_queued == 0 || Clock.IsPaused || SharedContext.Find<Player>() is not { } hero)
            return;
        _queued--;
        _emitter ??= burst.Spawn<ParticleEmitter>();
        _emitter.Node.Position = hero.Node.Position + Shoulder;
        _emitter.Play();
    }
}
