namespace Korvath.Combat.Weapons;

/// <summary>The grenade thrower: keeps a target until a clip or a launcher tells it to throw.</summary>
public sealed class GrenadeTrower : Component
{
    /// <summary>Where the throw starts.</summary>
    public required Node rightHand;
    public float speed = 1;

    private Vector3 _target;
    private float _damage;
    private string _tag = "";
    private bool _isTargetEnemy;

    public void SetTarget(Vector3 target, float damage, bool isTargetEnemy, string fxTag) =>
        (_target, _damage, _isTargetEnemy, _tag) = (target, damage, isTargetEnemy, fxTag);

    /// <param name="parent">Carries the muzzle flash.</param>
    public Node? Trow(Node? parent) =>
        TrailsPool.instance.SpawnFromPool(
            _tag,
            rightHand.Position,
            null,
            _target,
            _damage,
            speed,
            _isTargetEnemy,
            parent
        );
}
