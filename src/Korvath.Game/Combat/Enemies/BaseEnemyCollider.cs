namespace Korvath.Combat.Enemies;

/// <summary>Sits beside a hull on one part of an enemy and hands aimed shots to the unit.</summary>
public abstract class BaseEnemyCollider : Component
{
    public BasePlayer EnemyBot { get; private set; } = null!;

    /// <param name="damage">Negative.</param>
    public void OnShoot(float damage, bool isBomb) => EnemyBot.ChangeHealth(damage, isBomb);

    protected override void OnCreate() => EnemyBot = Node.GetAbove<BasePlayer>();
}
