/*
 * Moves a coin between the pool, the ground, the backpack and a pad. The root node travels while
 * the model below it bounces and spins, so the motions do not disturb each other. Factory.Create
 * spawns a coin, Setup or FlyFromDead gives it its data, and the ways out end in TurnOff, which
 * resets it and returns it to the pool. The balances are the caller's business, and IsSpent tells
 * him whether a coin may still be credited.
 */
namespace Korvath.Economy.Coins;

/// <summary>A pooled coin, with its three flights: scattering, to the backpack and to a pad.</summary>
public sealed class Currency : BasePool
{
    private const float GroundClearance = 0.025f;
    private const float ScatterTime = 1;
    private const float ScatterReach = 1.5f;
    private const float HeroScatterReach = 2.5f;

    /// <summary>In the coin's own, scaled-down units.</summary>
    private const float BounceHeight = 20;
    private const float BackpackSpeed = 16;
    private const float PayTime = 0.25f;
    private const float PayJumpHeight = 1;

    public static readonly Vector3 SpawnScale = new(0.2f, 0.15f, 0.2f);

    public Vector3 size = Vector3.One;

    private Coin _coin = null!;
    private Node _model = null!;
    private Hull _collider = null!;
    private Tween _move;
    private Tween _bounce;
    private Tween _spin;
    /// <summary>
    /// While this runs, IsSpent is true, so a coin on its way to the backpack is not credited a
    /// second time.
    /// </summary>
    private RoutineHandle _flyCor;

    public CurrencyData Data { get; private set; }
    public Vector3 GetSize => size;

    /// <summary>The hero cannot pick it up by touch.</summary>
    public bool IsCollected => !_collider.Enabled;

    /// <summary>It has been credited already, or is back in the pool.</summary>
    public bool IsSpent => _flyCor.IsRunning || !Node.ActiveInTree;

    public void Setup(CurrencyData data)
    {
        Setup(data.Type == CurrencyType.Gold);
        Data = data;
    }

    public void Setup(bool isGold) => _coin.Setup(isGold);

    public void SwitchCollider(bool isOn) => _collider.Enabled = isOn;

    public void FlyFromDead(Vector3 startPos, CurrencyData data, bool isPlayer)
    {
        // The hero's own coins get their mark here, which later keeps a magnet from doubling them.
        Setup(isPlayer ? new CurrencyData(data.Type, data.Value, isFromDeadPlayer: true) : data);
        SwitchCollider(true);
        ResetModel();
        Node.Rotation = Quaternion.Identity;

        var reach = isPlayer ? HeroScatterReach : ScatterReach;
        // A point in the circle is stretched on each axis by a factor of its own, 1 to 2.5 for the
        // hero and 1 to 1.5 otherwise.
        var offset = Dice.Play.InCircle() * new Vector2(Dice.Play.Between(1, reach), Dice.Play.Between(1, reach));
        _move = Node.MoveTo((startPos.OnMap() + offset).OnGround(size.Y + GroundClearance), ScatterTime);
        // Half the time goes up and half back down, so the bounce ends together with the move.
        _bounce = _model.MoveLocalYTo(BounceHeight, ScatterTime / 2).Repeated(2, Repeat.BackAndForth);
        _spin = _model.SpinBy(new Vector3(360, 360 + Dice.Looks.Between(0, 360), 360), ScatterTime).Eased(Ease.Linear);
    }

    public void FlyToBackpack(PlayerBackpack backpack)
    {
        StopTweens();
        if (!_flyCor.IsRunning)
            _flyCor = RunWhileActive(Fly(backpack));
    }

    public void FlyToPayPoint(Vector3 point)
    {
        SwitchCollider(false);
        _move =
            Data.Type == CurrencyType.Gold ? Node.JumpTo(point, PayJumpHeight, PayTime) : Node.MoveTo(point, PayTime);
        _move.Then(this, static coin => coin.TurnOff());
    }

    /// <summary>Shrinks away into the pool.</summary>
    public void Vanish(float seconds)
    {
        StopTweens();
        SwitchCollider(false);
        _move = Node.ScaleTo(0, seconds).Then(this, static coin => coin.TurnOff());
    }

    public override void OnSpawned(Vector3 startPoint, Pool<BasePool> pool)
    {
        ResetModel();
        // A coin that left by Vanish comes back with a scale of 0.
        Node.Scale = SpawnScale;
        Node.Rotation = Quaternion.Identity;
        base.OnSpawned(startPoint, pool);
    }

    public override void OnDespawned()
    {
        // The tweens stop first, or a running one would overwrite the reset pose.
        StopTweens();
        SwitchCollider(false);
        ResetModel();
        base.OnDespawned();
    }

    protected override void OnCreate()
    {
        _coin = Node.GetBelow<Coin>();
        _model = _coin.Node;
        _collider = Node.Get<Hull>();
    }

    private async Routine Fly(PlayerBackpack backpack)
    {
        var start = Node.Position;
        // The time is fixed at the start: 8 units away gives 0.5 s. The target is read anew each
        // frame, so the coin still meets a hero who walks on.
        var seconds = Vector3.Distance(start, backpack.GetFlyPoint()) / BackpackSpeed;
        SwitchCollider(false);
        Node.SetParent(null);
        for (var share = 0f; share < 1; )
        {
            await Wait.NextFrame();
            // With no distance to cover, share jumps to 1 and a division by zero is avoided.
            share = seconds > 0 ? share + Clock.Delta / seconds : 1;
            Node.Position = Vectors.Blend(start, backpack.GetFlyPoint(), share);
            // Each blend starts from the last result, not from the first pose, so the model
            // settles faster than the coin travels.
            _model.LocalPosition = Vectors.Blend(_model.LocalPosition, Vector3.Zero, share);
            _model.LocalRotation = Rotations.Blend(_model.LocalRotation, Quaternion.Identity, share);
        }
        TurnOff();
    }

    private void StopTweens()
    {
        _move.Stop();
        _bounce.Stop();
        _spin.Stop();
    }

    private void ResetModel() => (_model.LocalPosition, _model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    /// <summary>Hands out pooled coins. A new one cannot be picked up until its collider is switched on.</summary>
    public sealed class Factory(Template template) : Pool<BasePool>(template, "Currency", initialSize: 100)
    {
        public Currency Create(Vector3 point)
        {
            var coin = (Currency)Take(point);
            coin.OnSpawned(point, this);
            return coin;
        }
    }
}
