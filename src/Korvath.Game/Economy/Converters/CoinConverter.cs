namespace Korvath.Economy.Converters;

/// <summary>A converter whose stacks are of real coins, and whose out stack the hero collects.</summary>
public abstract class CoinConverter : BaseConverter
{
    protected BaseConverterStack _stack = null!;

    private Currency.Factory _coinFactory = null!;

    public void Construct(Currency.Factory coinFactory) => _coinFactory = coinFactory;

    protected override void OnCreate()
    {
        base.OnCreate();
        _stack = Node.GetBelow<BaseConverterStack>();
    }

    /// <summary>A coin that only lies there to be seen.</summary>
    protected Node MakeCoin(Component spawnPoint, bool isGold, Vector3 localPosition = default)
    {
        var coin = _coinFactory.Create(spawnPoint.Node.Position);
        coin.SwitchCollider(false);
        coin.Setup(isGold);
        coin.Node.SetParent(spawnPoint.Node);
        coin.Node.LocalPosition = localPosition;
        coin.Node.LocalRotation = spawnPoint.Node.LocalRotation;
        return coin.Node;
    }
}
