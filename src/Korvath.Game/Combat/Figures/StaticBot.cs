namespace Korvath.Combat.Figures;

/// <summary>Lets an idle unit show one baked mesh in place of its animated figure, which costs far less.</summary>
public class StaticBot : Component
{
    private static readonly PerRun<bool> GlobalSwitch = new(() => true);
    private static readonly PerRun<Notice> GlobalSwitchChanged = new(() => new());

    /// <summary>The state replayed when the animated figure comes back.</summary>
    public string IdleStateName = "Idle";
    public required Node skinnedObj;
    public required ClipPlayer animator;
    public required Node staticObj;

    /// <summary>The baked figure's weapons: main first, extra second.</summary>
    public List<Node> _weapons = [];

    protected bool _rendererIsSkinned;

    private SignalBus _signalBus = null!;

    public static Notice OnEnabledChanged => GlobalSwitchChanged.Value;

    /// <summary>The switch of all baked figures, off while a mini-feature shows the units up close.</summary>
    public static new bool Enabled
    {
        get => GlobalSwitch.Value;
        set
        {
            if (value == GlobalSwitch.Value)
                return;
            GlobalSwitch.Value = value;
            OnEnabledChanged.Raise();
        }
    }

    protected virtual float IdlePhase => 0;

    public static bool IsStaticAllowed() => Enabled && Saves.AllowStaticBotsFromUser.Value == 1;

    public static void BlockStaticBots() => Enabled = false;

    public static void UnblockStaticBots() => Enabled = true;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    /// <summary>Called by the idle clip at the end of each loop.</summary>
    public virtual void SwitchToStatic() => EnableSkinnedRenderer(false);

    public void SwitchToSkinnedRender() => EnableSkinnedRenderer(true);

    public virtual void EnableSkinnedRenderer(bool value)
    {
        if (value ? _rendererIsSkinned : !IsStaticAllowed())
            return;

        _rendererIsSkinned = value;
        skinnedObj.Active = value;
        staticObj.Active = !value;
        if (value)
            animator.Play(IdleStateName, IdlePhase);
    }

    public void TryChangeStaticWeapon(bool extraWeapon)
    {
        if (_weapons is [var main, var extra])
            (main.Active, extra.Active) = (!extraWeapon, extraWeapon);
    }

    protected override void OnCreate()
    {
        _signalBus.Subscribe<MiniFeatureUsedSignal>(this, BlockStaticBots);
        _signalBus.Subscribe<MiniFeatureEndSignal>(this, UnblockStaticBots);
        Saves.AllowStaticBotsFromUser.OnChanged.Add(this, WakeIfForbidden);
        OnEnabledChanged.Add(this, WakeIfForbidden);
        WakeIfForbidden();
    }

    private void WakeIfForbidden()
    {
        if (!IsStaticAllowed())
            EnableSkinnedRenderer(true);
    }
}
