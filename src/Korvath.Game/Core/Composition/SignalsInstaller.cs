/*
 * Declares on one bus the signal types through which the game's parts talk without holding
 * references to each other. ProjectInstaller calls InstallBindings on a fresh SignalBus before
 * binding it, so whatever receives the bus from the container finds the catalogue complete.
 * InstallBindings only hands the bus to one private method per subject, and these share nothing
 * but the bus. The bus lasts for the whole run while the game scene's services are made anew at
 * each load, so the declarations are not repeated with the scene.
 */
namespace Korvath.Core.Composition;

/// <summary>The catalogue of signals: each is declared here, once.</summary>
public static class SignalsInstaller
{
    /// <summary>
    /// The private groups are reached only from here, so a new group needs its call in this list or
    /// its signals stay undeclared.
    /// </summary>
    public static void InstallBindings(SignalBus bus)
    {
        BindCommonSignals(bus);
        BindGameSignals(bus);
        BinsPlayerSignals(bus);
        BindTutorialSignals(bus);
        BindAdvertisingSignals(bus);
        BindUiSignals(bus);
        BindArtySignals(bus);
        BindNukeRocketSignals(bus);
        BindHammerSignals(bus);
        BindSniperSignals(bus);
        BindBazookaSignals(bus);
        BindDailySignals(bus);
    }

    private static void BindCommonSignals(SignalBus bus)
    {
        bus.Declare<NextLevelSignal>();
        bus.Declare<RestartLevelSignal>();
        bus.Declare<SoftRestartLevelSignal>();
        bus.Declare<StartGameSignal>();
        bus.Declare<WinLevelSignal>();
        // SceneAnnouncer fires this when it starts and holds back ApplicationFocusChangedSignal
        // until then, so its listeners hear of no focus change before the scene is announced.
        bus.Declare<GameSceneLoadSignal>();
        bus.Declare<ApplicationFocusChangedSignal>();
        bus.Declare<ShowSavePopupSignal>();
        bus.Declare<SavesHandledSignal>();
        bus.Declare<ContinuePlaySignal>();
        bus.Declare<LevelPartCompletedSignal>();
        bus.Declare<LevelStartSignal>();
        bus.Declare<StageStartSignal>();
    }

    private static void BindGameSignals(SignalBus bus)
    {
        bus.Declare<AllEnemyDeadSignal>();
        bus.Declare<EnemyBaseDestroyedSignal>();
        bus.Declare<GoToFightSignal>();
        bus.Declare<LevelProgressSignal>();
        bus.Declare<SpawnCoinsSignal>();
        bus.Declare<SetupBuildSignal>();
        // ZonesController fires this only when the destroyed zone was the head, and passes the new
        // head, or null when no zone is left. With zones A, B and C, losing B fires nothing;
        // losing A after that fires it with C.
        bus.Declare<OnCombatZoneWinSignal>();
        // ZonesController listens to this from Initialize on, and takes the zone off its path
        // before it fires OnCombatZoneWinSignal, so a listener to the latter finds the path
        // already shortened.
        bus.Declare<OnEnemyZoneDestroySignal>();
        bus.Declare<AddEnemyBotSignal>();
        bus.Declare<OnBotDeadSignal>();
        bus.Declare<ChangeCurrencySignal>();
        bus.Declare<FinishActionSignal>();
        bus.Declare<FinishShowSignal>();
        bus.Declare<FinishMoveSignal>();
        bus.Declare<BuildingBoughtSignal>();
        bus.Declare<OnUpgradeSignal>();
        bus.Declare<StopMagnetSignal>();
        // This type has no Signal suffix, and neither have PlayerUnlockBuild, OnAttackButtonClick,
        // SniperHeadShot and SniperOutShoot, so a search by suffix misses them.
        bus.Declare<OnCombatZoneAttack>();
        bus.Declare<PlatformUseSignal>();
        bus.Declare<PlatformShowSignal>();
        bus.Declare<CompletedTimerSignal>();
        bus.Declare<MiniFeatureUsedSignal>();
        bus.Declare<MiniFeatureEndSignal>();
        bus.Declare<MiniFeatureShowSignal>();
    }

    private static void BinsPlayerSignals(SignalBus bus)
    {
        bus.Declare<PlayerBotFullPlaceSignal>();
        bus.Declare<PlayerDeadSignal>();
        bus.Declare<PlayerHealthChangeSignal>();
        bus.Declare<PlayerHideHealthBarSignal>();
        bus.Declare<PlayerCrossWarZoneSignal>();
        bus.Declare<PlayerArmyDeadSignal>();
        bus.Declare<PlayerUnlockBuild>();
        bus.Declare<PlayerLevelUpSignal>();
    }

    /// <summary>
    /// GenerateStackSignal belongs to this group although its name lacks the Tutorial prefix of the
    /// other four.
    /// </summary>
    private static void BindTutorialSignals(SignalBus bus)
    {
        bus.Declare<GenerateStackSignal>();
        bus.Declare<TutorialAddBotSignal>();
        bus.Declare<TutorialFirstRecruitArrivedSignal>();
        bus.Declare<TutorialFirstUpgradePopupOpenSignal>();
        bus.Declare<TutorialStackCollectSignal>();
    }

    /// <summary>
    /// Eleven ShowReward types come first, then their eleven Reward counterparts in the same order.
    /// A new reward of this kind takes a line in both runs.
    /// </summary>
    private static void BindAdvertisingSignals(SignalBus bus)
    {
        bus.Declare<OnAdvertisingSignal>();
        bus.Declare<ShowRewardLootBoxSignal>();
        bus.Declare<ShowRewardMagnetSignal>();
        bus.Declare<ShowRewardPlayerSignal>();
        bus.Declare<ShowRewardUpgradeSignal>();
        bus.Declare<ShowRewardWinSignal>();
        bus.Declare<ShowRewardNukeRocketSignal>();
        bus.Declare<ShowRewardArtySignal>();
        bus.Declare<ShowRewardHammerSignal>();
        bus.Declare<ShowRewardSniperSignal>();
        bus.Declare<ShowRewardBazookaSignal>();
        bus.Declare<ShowRewardDailyTasksResetSignal>();
        bus.Declare<RewardLootBoxSignal>();
        bus.Declare<RewardMagnetSignal>();
        bus.Declare<RewardPlayerSignal>();
        bus.Declare<RewardUpgradeSignal>();
        bus.Declare<RewardWinSignal>();
        // The counterpart of ShowRewardNukeRocketSignal, under a shorter name.
        bus.Declare<RewardRocketSignal>();
        bus.Declare<RewardArtySignal>();
        bus.Declare<RewardHammerSignal>();
        bus.Declare<RewardSniperSignal>();
        bus.Declare<RewardBazookaSignal>();
        bus.Declare<RewardDailyTasksResetSignal>();
        // Stands outside the pairs: no ShowReward type matches it.
        bus.Declare<FreeWinRewardSignal>();
    }

    /// <summary>
    /// The signals named for showing the daily bonus and the daily task window are kept here, not
    /// in BindDailySignals.
    /// </summary>
    private static void BindUiSignals(SignalBus bus)
    {
        bus.Declare<GameTransitionStartSignal>();
        bus.Declare<GameTransitionEndSignal>();
        bus.Declare<OnAttackButtonClick>();
        bus.Declare<PlayerRecoverPopupOpenSignal>();
        bus.Declare<PlayerRecoverPopupCloseSignal>();
        bus.Declare<UpgradePopupOpenSignal>();
        bus.Declare<UpgradePopupCloseSignal>();
        bus.Declare<GameHandHideSignal>();
        bus.Declare<GameHandShowSignal>();
        bus.Declare<ShowDailyBonusSignal>();
        bus.Declare<ShowWheelOfFortuneSignal>();
        bus.Declare<ShowDailyTaskWindowSignal>();
        bus.Declare<AttackUiButtonShowSignal>();
        bus.Declare<AttackUiButtonHideSignal>();
    }

    /// <summary>
    /// The same eleven steps recur under the Bazooka and Sniper prefixes, so a step added to one
    /// aimed weapon may be wanted in all three groups.
    /// </summary>
    private static void BindArtySignals(SignalBus bus)
    {
        bus.Declare<ArtyActiveSignal>();
        bus.Declare<ArtyReadySignal>();
        bus.Declare<ArtyReturnButtonSignal>();
        bus.Declare<ArtyShootSignal>();
        bus.Declare<ArtyUseSignal>();
        bus.Declare<ArtyShootEndSignal>();
        bus.Declare<ArtyReturnSignal>();
        bus.Declare<ArtyTimerStartSignal>();
        bus.Declare<ArtyShowSignal>();
        bus.Declare<ArtyBulletValueChangedSignal>();
        bus.Declare<ArtyDisableExitSignal>();
    }

    /// <summary>
    /// Active, Ready, TimerStart, Show and Use are common to all five weapon groups; only Attack is
    /// the rocket's own. It has no Shoot or Return signals, just as its config has no bullets.
    /// </summary>
    private static void BindNukeRocketSignals(SignalBus bus)
    {
        bus.Declare<NukeRocketActiveSignal>();
        bus.Declare<NukeRocketReadySignal>();
        bus.Declare<NukeRocketAttackSignal>();
        bus.Declare<NukeRocketTimerStartSignal>();
        bus.Declare<NukeRocketShowSignal>();
        bus.Declare<NukeRocketUseSignal>();
    }

    /// <summary>
    /// Adds End, ProgressUi and Create to the five signals that the weapon groups have in common.
    /// </summary>
    private static void BindHammerSignals(SignalBus bus)
    {
        bus.Declare<HammerActiveSignal>();
        bus.Declare<HammerReadySignal>();
        bus.Declare<HammerEndSignal>();
        bus.Declare<HammerUseSignal>();
        bus.Declare<HammerProgressUiSignal>();
        bus.Declare<HammerCreateSignal>();
        bus.Declare<HammerTimerStartSignal>();
        bus.Declare<HammerShowSignal>();
    }

    /// <summary>
    /// The eleven signals of the artillery group, plus four of its own: HeadShot, OutShoot,
    /// ShootTarget and HidePanel.
    /// </summary>
    private static void BindSniperSignals(SignalBus bus)
    {
        bus.Declare<SniperActiveSignal>();
        bus.Declare<SniperReadySignal>();
        bus.Declare<SniperReturnButtonSignal>();
        bus.Declare<SniperShootSignal>();
        bus.Declare<SniperUseSignal>();
        bus.Declare<SniperShootEndSignal>();
        bus.Declare<SniperReturnSignal>();
        bus.Declare<SniperTimerStartSignal>();
        bus.Declare<SniperShowSignal>();
        bus.Declare<SniperBulletValueChangedSignal>();
        bus.Declare<SniperHeadShot>();
        bus.Declare<SniperOutShoot>();
        bus.Declare<SniperShootTargetSignal>();
        bus.Declare<SniperDisableExitSignal>();
        bus.Declare<SniperHidePanelSignal>();
    }

    /// <summary>
    /// Matches BindArtySignals one for one, but with separate types, so a listener to one weapon
    /// does not hear the other.
    /// </summary>
    private static void BindBazookaSignals(SignalBus bus)
    {
        bus.Declare<BazookaActiveSignal>();
        bus.Declare<BazookaReadySignal>();
        bus.Declare<BazookaReturnButtonSignal>();
        bus.Declare<BazookaShootSignal>();
        bus.Declare<BazookaUseSignal>();
        bus.Declare<BazookaShootEndSignal>();
        bus.Declare<BazookaReturnSignal>();
        bus.Declare<BazookaTimerStartSignal>();
        bus.Declare<BazookaShowSignal>();
        bus.Declare<BazookaBulletValueChangedSignal>();
        bus.Declare<BazookaDisableExitSignal>();
    }

    /// <summary>
    /// The reset of daily tasks for a reward is declared with the advertising pairs, not here.
    /// </summary>
    private static void BindDailySignals(SignalBus bus)
    {
        bus.Declare<ApplyDailyBonusSignal>();
        bus.Declare<DailyTaskExecutionSignal>();
        bus.Declare<DailyTasksRestartSignal>();
        bus.Declare<DailyStartCameraCancelSignal>();
        bus.Declare<DailyTasksShowAfterHandSignal>();
    }
}
