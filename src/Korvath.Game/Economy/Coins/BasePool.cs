namespace Korvath.Economy.Coins;

/// <summary>An object that a pool hands out at a point and takes back.</summary>
public abstract class BasePool : Component
{
    private Pool<BasePool>? _pool;

    public virtual void OnDespawned() => Node.Active = false;

    public virtual void OnSpawned(Vector3 startPoint, Pool<BasePool> pool)
    {
        _pool = pool;
        Node.Position = startPoint;
        Node.Active = true;
    }

    public void TurnOff()
    {
        if (!Node.ActiveInTree)
            return;
        OnDespawned();
        _pool?.Return(this);
    }
}
