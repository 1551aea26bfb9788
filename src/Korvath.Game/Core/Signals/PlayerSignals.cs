namespace Korvath.Core.Signals;

/// <summary>Every open output slot of a camp holds a soldier.</summary>
public readonly record struct PlayerBotFullPlaceSignal;

public readonly record struct PlayerDeadSignal(Vector3 Point);

/// <summary>The hero's health, as a share of his full health.</summary>
public readonly record struct PlayerHealthChangeSignal(float Value);

public readonly record struct PlayerHideHealthBarSignal;

/// <summary>The hero crossed the war gate; <c>IsOn</c> on the war side.</summary>
public readonly record struct PlayerCrossWarZoneSignal(bool IsOn);

public readonly record struct PlayerArmyDeadSignal;

/// <summary>The hero reached a level, which may open locked pads.</summary>
public readonly record struct PlayerUnlockBuild(int PlayerLevel);

/// <summary>Brackets the hero's level-up and the unlock scene of a pad.</summary>
public readonly record struct PlayerLevelUpSignal(bool IsProcessActive);
