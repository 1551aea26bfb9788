namespace Korvath.Combat.Defences;

/// <summary>A wall or a tower, which may carry a gunner.</summary>
public sealed class EnemyWall : BaseEnemyBuild
{
    private const float ShareLostWithGunner = 0.8f;

    /// <summary>Its gunner was shot. The loss shows at the next hit.</summary>
    public void OnBotDeath()
    {
        var loss = _currentHealth * ShareLostWithGunner;
        _currentHealth -= loss;
        _wallAnim.Setup(-loss);
    }

    public override void Dead(bool isBomb)
    {
        base.Dead(isBomb);
        Node.FindBelow<EnemyWallBot>()?.PlayerDeath();
    }
}
