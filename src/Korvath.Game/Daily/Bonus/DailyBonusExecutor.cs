/*
 * Carries out a bonus in one of two phases that Execute picks between: PreApply changes the saved
 * skin, while Apply pays coins, fires the magnet signal or starts a weapon. Each phase passes over
 * the kinds that the other handles, so one bonus can go through both without being granted twice.
 * Construct has to run before CanApply or Apply, which use the services it stores; PreApply is
 * static and needs none of them.
 */
namespace Korvath.Daily.Bonus;

/// <summary>Turns a daily bonus into its effect. A weapon that the stage has no platform for is lent one.</summary>
public sealed class DailyBonusExecutor : Component
{
    public const int MAX_SKIN_NUMBER = 2;

    private static readonly Vector3 BeyondFightPad = new(0, 0, 3);

    public required Template _arty;
    public required Template _sniper;
    public required Template _bazooka;

    private SignalBus _signalBus = null!;
    private CurrencyManager _currencyManager = null!;
    private LevelManager _levelManager = null!;
    private FeatureGate _gate = null!;

    public static void PreApply(DailyBonusItem bonus)
    {
        if (bonus.Type != DailyBonusType.HeroVisual)
            return;
        // NextSkin steps through the skins from 0 to MAX_SKIN_NUMBER and wraps round: skin 1
        // becomes 2, and skin 2 becomes (2 + 1) % 3 = 0. Another value names the skin itself and
        // is clamped, so 7 gives 2.
        Saves.PlayerSkin.Value =
            bonus.Value == DailyBonusItem.NextSkin
                ? (Saves.PlayerSkin.Value + 1) % (MAX_SKIN_NUMBER + 1)
                : Math.Clamp(bonus.Value, 0, MAX_SKIN_NUMBER);
    }

    public void Construct(
        SignalBus signalBus,
        CurrencyManager currencyManager,
        LevelManager levelManager,
        FeatureGate gate
    ) => (_signalBus, _currencyManager, _levelManager, _gate) = (signalBus, currencyManager, levelManager, gate);

    /// <summary>A weapon waits its turn while another feature has the screen, even when the stage is cleared.</summary>
    public bool CanApply(DailyBonusItem bonus) => !bonus.IsWeapon || !_gate.IsBusy;

    public void Execute(DailyBonusItem? bonus, bool EarlyUse)
    {
        // A day without an extra reward yields null, which is passed over in both phases.
        if (bonus is null)
            return;
        if (EarlyUse)
            PreApply(bonus);
        else
            Apply(bonus);
    }

    public void Apply(DailyBonusItem bonus)
    {
        // HeroVisual has no case because PreApply deals with it. None and WeaponVisual match
        // nothing either, and end here without effect.
        switch (bonus.Type)
        {
            case DailyBonusType.MoneySilver:
                _currencyManager.AddSoftCurrency(bonus.Value);
                break;
            case DailyBonusType.MoneyGold:
                _currencyManager.AddHardCurrency(bonus.Value);
                break;
            case DailyBonusType.Magnet:
                _signalBus.Fire<RewardMagnetSignal>();
                break;
            case DailyBonusType.Arty:
                StartWeapon<ArtyPlatform, ArtyDisableExitSignal>(_arty);
                break;
            case DailyBonusType.Hummer:
                StartHammer();
                break;
            case DailyBonusType.Sniper:
                StartWeapon<SniperPlatform, SniperDisableExitSignal>(_sniper);
                break;
            case DailyBonusType.Bazooka:
                StartWeapon<BazookaPlatform, BazookaDisableExitSignal>(_bazooka);
                break;
        }
    }

    private static void Start(BasePlatformWithTimer platform)
    {
        platform.MakeActive(fromReward: false);
        platform.Use();
    }

    /// <summary>
    /// The platform is started in either case, but TDisableExit is fired only while enemy bots
    /// remain, so on a cleared stage the weapon runs without it.
    /// </summary>
    private void StartWeapon<TPlatform, TDisableExit>(Template template)
        where TPlatform : BasePlatformWithReturn
        where TDisableExit : struct
    {
        Start(BasePlatformWithReturn.FindOrLend<TPlatform>(template));
        if (_levelManager.EnemyBots.Count > 0)
            _signalBus.Fire<TDisableExit>();
    }

    private void StartHammer()
    {
        if (World.Find<HammerPlatform>() is { } garage)
        {
            Start(garage);
            return;
        }

        // With no garage on the stage, the hammer is called to a point 3 units along z from the
        // current part's attack button, which is found even while it is inactive.
        var pad = _levelManager.CurrentPart.Node.GetBelow<PlayerAttackButton>(evenInactive: true);
        _signalBus.Fire(new HammerUseSignal(pad.Node.Position + BeyondFightPad, Quaternion.Identity));
    }
}
