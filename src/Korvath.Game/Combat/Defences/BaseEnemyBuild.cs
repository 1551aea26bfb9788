namespace Korvath.Combat.Defences;

/// <summary>Masonry that crumbles as it loses health.</summary>
public abstract class BaseEnemyBuild : EnemyStaticBot
{
    protected Wall_Anim _wallAnim = null!;

    // It is hit without pause for seconds on end, and would stay bleached.
    protected override float FlashStrength => 0.35f;

    public override void ChangeHealth(float value, bool isBomb)
    {
        base.ChangeHealth(value, isBomb);
        _wallAnim.Hit(value);
    }

    public override void Dead(bool isBomb)
    {
        if (IsDead)
            return;

        base.Dead(isBomb);
        _wallAnim.Destroy();
        Node.Find<Hull>()?.Enabled = false;
        Node.Find<Obstacle>()?.Enabled = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _wallAnim = Node.GetBelow<Wall_Anim>();
    }
}
