/*
 * Keeps the unit's current state and plays a trigger only when that state changes, so callers may
 * report movement every frame. SetState and the forward values go through TriggerOf, which picks
 * the clip by type, recruit and extra style; deaths and special poses go straight to Play. Play is
 * the one gate to the animator and refuses everything once the state is Dead. _lastTrigger
 * remembers what was sent last, which may differ from the state after a special pose.
 */
namespace Korvath.Combat.Figures;

/// <summary>Turns what a unit is doing, and in which style, into triggers of its figure's animator.</summary>
public class BotAnimator : Component
{
    private const float WalkThreshold = 0.1f;
    private const float RunThreshold = 0.4f;
    private const int DeathCount = 3;

    private static readonly int Idle = ClipPlayer.Id("Idle");
    private static readonly int Walk = ClipPlayer.Id("Walk");

    // Hides the routine starter of that name, which this class does not use.
    private static new readonly int Run = ClipPlayer.Id("Run");
    private static readonly int Shoot = ClipPlayer.Id("Shoot");
    private static readonly int Dead = ClipPlayer.Id("Dead");
    private static readonly int DeathId = ClipPlayer.Id("DeathId");
    private static readonly int DeathBomb = ClipPlayer.Id("DeathBomb");
    private static readonly int AgressiveRun = ClipPlayer.Id("Agressive_Run");
    private static readonly int AgressiveWalk = ClipPlayer.Id("Agressive_Walk");
    private static readonly int IdleAim = ClipPlayer.Id("Idle_Aim");
    private static readonly int IdleExtra = ClipPlayer.Id("Idle_Extra");
    private static readonly int WalkExtra = ClipPlayer.Id("Walk_Extra");
    private static readonly int RunExtra = ClipPlayer.Id("Run_Extra");
    private static readonly int ShootExtra = ClipPlayer.Id("Shoot_Extra");
    private static readonly int DeadExtra = ClipPlayer.Id("Dead_Extra");
    private static readonly int IdleLazy = ClipPlayer.Id("Idle_Lazy");
    private static readonly int IdleStock = ClipPlayer.Id("Idle_Stock");
    private static readonly int DeathTower = ClipPlayer.Id("Death_Tower");
    private static readonly int Win = ClipPlayer.Id("Win");

    public required ClipPlayer _animator;

    private BotType _type;
    private AnimState _currentAnimState = AnimState.Idle;
    private bool _isRecruit;

    /// <summary>At ease; otherwise it idles with its weapon raised.</summary>
    private bool _isIdle = true;
    private bool _isExtra;
    private StaticBot? _staticBot;
    /// <summary>
    /// Matches the starting state, so a unit that has not moved yet needs no trigger to stand idle.
    /// </summary>
    private int _lastTrigger = Idle;

    private bool IsDead => _currentAnimState == AnimState.Dead;

    /// <summary>
    /// The extra style outranks the choice between at ease and weapon raised.
    /// </summary>
    private int IdleTrigger =>
        _isExtra ? IdleExtra
        : _isIdle ? Idle
        : IdleAim;

    public void Init(BotType type) => _type = type;

    public virtual void SetState(AnimState newState)
    {
        // Tanks are left out here, but their deaths still show, as Die does not pass through this
        // check.
        if (IsDead || newState == _currentAnimState || _type == BotType.Tank)
            return;

        Play(TriggerOf(newState));
        _currentAnimState = newState;
    }

    /// <summary>Stands, walks or runs by a speed from 0 to 1.</summary>
    public virtual void ViewForwardMove(float value)
    {
        // A value of 0.05 stands, 0.25 walks and 1 runs. Exactly 0.1 or 0.4 matches no branch and
        // keeps the current state.
        if (value < WalkThreshold)
            SetState(AnimState.Idle);
        else if (value is > WalkThreshold and < RunThreshold)
            SetState(AnimState.Walk);
        else if (value > RunThreshold)
            SetState(AnimState.Run);
    }

    public void SetForwardValue(float value) => ViewForwardMove(value);

    public void SetForwardValue(float value, bool isRecruit)
    {
        // Remembered for later calls of the overload without the flag. It shows only at the next
        // change of state.
        _isRecruit = isRecruit;
        ViewForwardMove(value);
    }

    /// <summary>Keeps a unit that halts between two volleys from running on the spot.</summary>
    public void StopRunning()
    {
        if (_currentAnimState == AnimState.Run)
            SetState(AnimState.IdleAnim);
    }

    public void SetDeath(bool fromBomb) => Die(fromBomb ? DeathBomb : Dead);

    public void SetTowerDeath() => Die(DeathTower);

    /// <param name="force">Shows the idle whatever the unit is doing.</param>
    public void SetIdle(bool isIdle, bool force)
    {
        // Stored even when nothing is played, so the next change to idle uses it. Force skips the
        // check of the state, but not the one for death in Play.
        _isIdle = isIdle;
        if (force || (_currentAnimState == AnimState.Idle && _lastTrigger != IdleTrigger))
            Play(IdleTrigger);
    }

    /// <summary>
    /// The state stays as it was. If that is Idle, a later unforced SetIdle sees a different last
    /// trigger and replaces this pose.
    /// </summary>
    public void SetLazy() => Play(IdleLazy);

    public void SetStock() => Play(IdleStock);

    public void PlayWin() => Play(Win);

    public void SetExtra(bool isRun)
    {
        Log.Info($"SetExtra {isRun}");
        // Nothing here clears it, so the unit keeps the extra clips from now on.
        _isExtra = true;
        Play(isRun ? RunExtra : IdleExtra);
    }

    /// <summary>
    /// Shows the skinned figure in place of the static one; without a StaticBot it does nothing.
    /// </summary>
    public void DisableStaticRenderer() => _staticBot?.EnableSkinnedRenderer(true);

    protected override void OnCreate() => _staticBot = Node.Find<StaticBot>();

    /// <summary>
    /// The guarded arms stand before the plain ones, so extra wins over recruit. In the Shoot arm
    /// the pattern joins both types, so a grenadier too needs _isExtra for the extra clip.
    /// </summary>
    private int TriggerOf(AnimState state) =>
        state switch
        {
            AnimState.Idle => IdleTrigger,
            AnimState.Walk when _isExtra => WalkExtra,
            AnimState.Walk => _isRecruit ? AgressiveWalk : Walk,
            AnimState.Run when _isExtra => RunExtra,
            AnimState.Run => _isRecruit ? AgressiveRun : Run,
            AnimState.IdleAnim => IdleAim,
            AnimState.Shoot => _isExtra && _type is BotType.MachineGun or BotType.Grenadier ? ShootExtra : Shoot,
            _ => _isExtra && _type == BotType.Grenadier ? DeadExtra : Dead,
        };

    private void Die(int trigger)
    {
        // Must come before the state is set, since Play refuses once the unit is dead. A second
        // death therefore shows nothing.
        Play(trigger);
        _currentAnimState = AnimState.Dead;
    }

    /// <summary>Triggers are latched, so one that the animator has not taken yet gives way to the new one.</summary>
    private void Play(int trigger)
    {
        if (IsDead)
            return;
        // Any clip but the plain idle needs the skinned figure.
        if (trigger != Idle)
            DisableStaticRenderer();
        // Only the plain death has variants, and the number must be in place before the trigger
        // goes out.
        if (trigger == Dead)
            _animator.Set(DeathId, Dice.Looks.Whole(0, DeathCount));

        _animator.Withdraw(_lastTrigger);
        _animator.Trigger(_lastTrigger = trigger);
    }
}
