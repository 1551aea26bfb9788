/*
 * Turns gold coins into silver ones by a loop: AddOutCor warms the conveyor up, then runs
 * ConvertCoin for one coin after another until CanConvert fails. Construct has to come before
 * OnCreate, which reads the level manager, and Init(ConvectorData) after it, as it uses the stack
 * that the base class finds there. The converter also moves along with its payment pad, frame by
 * frame.
 */
namespace Korvath.Economy.Converters;

/// <summary>Turns gold into silver, coin for coin, on a conveyor.</summary>
public sealed class CurrencyConverter : CoinConverter
{
    private const float WarmUpSeconds = 1;
    private const float IntakeSeconds = 0.1f;

    private static readonly int Move = ClipPlayer.Id("Move");
    private static readonly int Idle = ClipPlayer.Id("Idle");

    /// <summary>Where the gold coin becomes a silver one.</summary>
    public required Node middlePoint;

    /// <summary>What the silver coin passes on its way to the stack.</summary>
    public required Node boxSpawnPoint;

    /// <summary>Shown while the out stack has room.</summary>
    public required Node pad;

    /// <summary>The conveyor's belt.</summary>
    public required MeshView meshRenderer;
    public float lineSpeed = 10;

    private CurrencyConverterConfig _config = null!;
    private LevelManager _levelManager = null!;
    private ClipPlayer _animator = null!;
    private ParticleEmitter _effect = null!;
    private Node? _payment;

    public void Construct(CurrencyConverterConfig config, LevelManager levelManager)
    {
        _config = config;
        _levelManager = levelManager;
    }

    public void Init(ConvectorData data)
    {
        Refill(data.InCount, data.OutCount);
        _stack.Setup(outItems);
    }

    public override void Stop()
    {
        // A stopped loop does not reach the Rest at its own end, so the clip and the effect are
        // put back here.
        base.Stop();
        Rest();
    }

    /// <summary>
    /// An empty in stack is written as -1, not 0; a count of 3 is written as 3.
    /// </summary>
    public override ConvectorData GetSaveData() => new() { InCount = InCount > 0 ? InCount : -1, OutCount = OutCount };

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = Node.GetBelow<ClipPlayer>();
        _effect = Node.GetBelow<ParticleEmitter>();
        _effect.Node.Active = false;
        // Hidden pads are searched too. Without a Convector pad in the current part this stays
        // null, and the converter keeps its place.
        _payment = _levelManager
            .CurrentPart.Node.AllBelow<PaymentBot>(evenInactive: true)
            .Find(payment => payment.BuildType == BuildType.Convector)
            ?.Node;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsConversionHeld)
            meshRenderer.OwnMaterial.TextureOffset -= Vector2.UnitX * (lineSpeed * Clock.Delta);
        if (_payment.Exists())
            Node.Position = _payment.Position;
    }

    protected override void InitCustom()
    {
        animInItem = MakeCoin(converterInSpawnPoint, isGold: true);
        animOutItem = MakeCoin(converterOutSpawnPoint, isGold: false);
        maxInCount = _config.MaxCount;
    }

    protected override void SetupFullOut() => outItems = MakeStack(converterOutSpawnPoint, isGold: false);

    protected override void SetupFullIn() => inItems = MakeStack(converterInSpawnPoint, isGold: true);

    protected override void Refresh()
    {
        base.Refresh();
        pad.Active = !IsOutFull;
    }

    protected override async Routine AddOutCor()
    {
        _animator.Trigger(Move);
        await Wait.Seconds(WarmUpSeconds);

        _effect.Node.Active = true;
        // Each turn is awaited, so CanConvert is asked again only when the last coin is on the
        // stack.
        while (CanConvert)
            await ConvertCoin();
        Rest();
    }

    private async Routine ConvertCoin()
    {
        // With a delay of 2, half is 1: the gold coin takes 0.9 s and 0.1 s for its two legs, the
        // silver one 0.5 s for each. The delay has to be above 0.2, or no time is left for the
        // first leg.
        var half = _config.ConversionDelay / 2;
        Carry(LiftCoin(), animInMoveToPoint, half - IntakeSeconds, middlePoint, IntakeSeconds);
        await Wait.Seconds(half);

        Carry(ShowProduct(middlePoint), boxSpawnPoint, half / 2, outItems[OutCount], half / 2);
        await Wait.Seconds(half);

        StackProduct();
        _stack.AddCurrency(outItems[currentOutCount]);
    }

    /// <summary>
    /// Both goals are read at the call, so a coin under way does not follow nodes that move later.
    /// </summary>
    private void Carry(Node coin, Node via, float firstSeconds, Node to, float secondSeconds) =>
        Tween
            .Sequence(this)
            .Append(coin.MoveTo(via.Position, firstSeconds).Eased(Ease.Linear))
            .Append(coin.MoveTo(to.Position, secondSeconds).Eased(Ease.Linear));

    private void Rest()
    {
        _animator.Trigger(Idle);
        _effect.Node.Active = false;
    }

    private Node[] MakeStack(Component spawnPoint, bool isGold) =>
        [.. Enumerable.Range(0, _config.MaxCount).Select(i => MakeCoin(spawnPoint, isGold, i * _config.Offset))];
}
