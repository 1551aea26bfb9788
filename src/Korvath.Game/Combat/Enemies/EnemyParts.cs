namespace Korvath.Combat.Enemies;

/// <summary>Its parent holds only the head, so that a head shot can hide it.</summary>
public sealed class EnemyHead : BaseEnemyCollider;

public sealed class EnemyBody : BaseEnemyCollider;

public sealed class EnemyTank : BaseEnemyCollider;

/// <summary>Marks masonry, which an aimed shot chips without harming it.</summary>
public sealed class EnemyWallCollider : Component;
