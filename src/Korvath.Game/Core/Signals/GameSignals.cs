namespace Korvath.Core.Signals;

/// <summary>No combat zone of the stage is left standing.</summary>
public readonly record struct AllEnemyDeadSignal;

public readonly record struct EnemyBaseDestroyedSignal;

/// <summary>The hero has ordered the attack.</summary>
public readonly record struct GoToFightSignal;

/// <summary>The fight at a zone has begun.</summary>
public readonly record struct OnCombatZoneAttack(CombatBotZone Zone);

/// <summary>The zone being fought has fallen.</summary>
public readonly record struct OnCombatZoneWinSignal(CombatBotZone? NextZone);

public readonly record struct OnEnemyZoneDestroySignal(CombatBotZone Zone);

/// <summary>A zone has spawned its units. The total counts those that were dead already too.</summary>
public readonly record struct AddEnemyBotSignal(BaseBot[] Bots, int TotalCount);

public readonly record struct OnBotDeadSignal(BaseBot Bot);

public readonly record struct LevelProgressSignal(float Value, bool IsAnimation);

public readonly record struct SpawnCoinsSignal(Vector3 Position, DropCoinItem[] Drops);

public readonly record struct ChangeCurrencySignal(CurrencyData Data);

/// <summary>The hero has reached the unlocked finish.</summary>
public readonly record struct FinishActionSignal;

public readonly record struct FinishShowSignal;

/// <summary>The finish has been shown, and the hero may walk to it.</summary>
public readonly record struct FinishMoveSignal;

/// <summary>A paid pad asks for its building. Only a building pad names itself, to be handed what was raised.</summary>
public readonly record struct SetupBuildSignal(
    BuildData Data,
    Vector3 Position,
    BuildType BuildType,
    PaymentZone? PaymentZone
);

/// <summary>A building was paid off just now, as opposed to restored.</summary>
public readonly record struct BuildingBoughtSignal(BuildType BuildType, int Amount);

public readonly record struct OnUpgradeSignal(bool IsCamp, bool IsArea);

public readonly record struct StopMagnetSignal;

public readonly record struct PlatformShowSignal;

/// <summary>The hero has come to rest on the platform's use pad.</summary>
public readonly record struct PlatformUseSignal(IRewardPlatform Platform);

/// <summary>Every feature platform is to finish its countdown at once.</summary>
public readonly record struct CompletedTimerSignal;

/// <summary>A mini-feature takes over the screen.</summary>
public readonly record struct MiniFeatureUsedSignal;

/// <summary>The mini-feature hands the screen back.</summary>
public readonly record struct MiniFeatureEndSignal;

/// <summary>A mini-feature's use button was pressed.</summary>
public readonly record struct MiniFeatureShowSignal;
