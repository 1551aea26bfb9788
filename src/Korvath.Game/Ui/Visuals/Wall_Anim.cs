namespace Korvath.Ui.Visuals;

/// <summary>Knocks one part off a wall for each point of damage, from the top down, and scatters the rest at its end.</summary>
public sealed class Wall_Anim : Component
{
    private const float SortingHeight = 100;

    private static readonly int Play = ClipPlayer.Id("Play");

    /// <summary>The damage that must gather before parts fall.</summary>
    public float valueToDamage = 2;
    public required Node partsGroup;
    public Node? innerWall;

    /// <summary>The most that a hit turns a part, in degrees.</summary>
    public float rand = 0.5f;
    public required ParticleEmitter destroy_FX;
    public required Template wallHitFX_Prefab;

    private ClipPlayer anim = null!;

    /// <summary>In the order in which they fall.</summary>
    private Node[] parts = [];
    private Quaternion[] randList = [];
    private Node? wallHitFX_Inst;
    private float _totalDamage;
    private int _counter;
    private float _addDamage;

    /// <summary>Keeps a health change back for the next hit to show.</summary>
    public void Setup(float delta) => _addDamage = delta;

    /// <param name="damage">The change of health, so negative.</param>
    public void Hit(float damage)
    {
        var add = _addDamage + damage;
        _addDamage = 0;
        _totalDamage -= add;
        if (_totalDamage < valueToDamage)
            return;

        _totalDamage -= valueToDamage;
        for (var i = _counter; i < parts.Length; i++)
            parts[i].LocalRotation *= randList[i];

        var falling = parts.AsSpan(_counter, (int)MathF.Min(MathF.Abs(add), parts.Length - _counter));
        _counter += falling.Length;
        foreach (var part in falling)
            part.Active = false;
        if (falling is [.., var last])
            ShowHit(last.Position);
    }

    public void Destroy()
    {
        innerWall?.Active = false;
        foreach (var part in parts)
            part.Scale = Vector3.One * Dice.Looks.Share();
        anim.Enabled = true;
        anim.Trigger(Play);
        destroy_FX.Node.Active = true;
        destroy_FX.Restart();
    }

    protected override void OnCreate() => anim = Node.GetBelow<ClipPlayer>();

    protected override void OnStart()
    {
        var summit = Node.Up * SortingHeight - Node.Forward;
        parts = [.. partsGroup.Children.OrderBy(part => Vector3.Distance(part.LocalPosition, summit))];
        randList = Array.ConvertAll(parts, _ => Rotations.Euler(Dice.Looks.InCube() * rand));
    }

    protected override void OnFrame()
    {
        if (TestKeys.WasPressed(Key.A))
            Hit(-1);
        if (TestKeys.WasPressed(Key.S))
            Destroy();
    }

    private void ShowHit(Vector3 point)
    {
        wallHitFX_Inst ??= wallHitFX_Prefab.Spawn(point, Quaternion.Identity, Node);
        wallHitFX_Inst.Active = false;
        wallHitFX_Inst.Position = point;
        wallHitFX_Inst.Active = true;
    }
}
