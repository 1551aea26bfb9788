namespace Korvath.Combat.Hero;

/// <summary>Shows the carried coins as a stack on the hero's back, silver below gold.</summary>
public sealed class PlayerBackpack : Component
{
    private const float CoinHeight = 0.0405f;

    /// <summary>Less than a coin's height, so that a collected coin vanishes inside the stack.</summary>
    private const float FlyPointRise = 0.025f;

    /// <summary>Keeps the border between silver and gold clear of the top while no gold is carried.</summary>
    private const float NoGoldMargin = 0.1f;

    private CurrencyManager _currencyManager = null!;
    private Joystick _joystick = null!;
    private Node _storage = null!;
    private MeshView _meshRenderer = null!;

    private static int Total => Saves.SoftCurrency.Value + Saves.HardCurrency.Value;

    public void Construct(CurrencyManager currencyManager, Joystick joystick) =>
        (_currencyManager, _joystick) = (currencyManager, joystick);

    /// <summary>Where a collected coin flies to.</summary>
    public Vector3 GetFlyPoint() => AboveStorage(Total * FlyPointRise);

    /// <summary>Where a paid coin leaves the stack.</summary>
    public Vector3 GetSpawnPoint(CurrencyType currencyType) =>
        AboveStorage(currencyType == CurrencyType.Gold ? Total * CoinHeight : 0);

    protected override void OnCreate()
    {
        _storage = Node.Children[0];
        _currencyManager.SetupBackpack(this);
        _meshRenderer = Node.GetBelow<MeshView>();
    }

    protected override void OnAfterFrame()
    {
        var height = Total * CoinHeight;
        _meshRenderer.Enabled = Total > 0;
        var material = _meshRenderer.OwnMaterial;
        material[MaterialProperty.StackSwing] = Maths.Saturate(height * _joystick.Direction.LengthSquared());
        material[MaterialProperty.StackHeight] = height;
        material[MaterialProperty.StackSplit] =
            Saves.SoftCurrency.Value * CoinHeight + (Saves.HardCurrency.Value == 0 ? NoGoldMargin : 0);
    }

    private Vector3 AboveStorage(float height) => _storage.Position + Vector3.UnitY * height;
}
