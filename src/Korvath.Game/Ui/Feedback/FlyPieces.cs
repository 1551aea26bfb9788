/*
 * Moves a loot piece from start to end while it spins and shrinks, then has the currency manager
 * put a coin in its place. Setup needs the Coin that OnCreate finds, and must come before the
 * landing, because its flag decides which coin is made.
 */
namespace Korvath.Ui.Feedback;

/// <summary>A piece of loot that spins through the air and becomes a real coin where it lands.</summary>
public sealed class FlyPieces : Component
{
    private const int FullTurn = 360;
    private const float SpinRate = 3;
    private const float ShortestFlight = 0.1f;
    private const float LongestFlight = 0.3f;
    private const float LandingScale = 0.18f;

    private CurrencyManager _currencyManager = null!;
    private Coin _coin = null!;
    private Vector3 _randRot;
    private bool _isGold;

    public void Construct(CurrencyManager currencyManager) => _currencyManager = currencyManager;

    public void Setup(bool isGold)
    {
        _isGold = isGold;
        _coin.Setup(isGold);
    }

    public void Fly(Vector3 start, Vector3 end)
    {
        var seconds = Dice.Play.Between(ShortestFlight, LongestFlight);
        Node.Position = start;
        // The landing hangs on the move alone; the scaling takes the same time, so the piece has
        // its final size by then.
        Node.MoveTo(end, seconds).Eased(Ease.OutQuad).Then(Destroy);
        Node.ScaleTo(new Vector3(LandingScale), seconds);
    }

    public void Destroy()
    {
        // Uses the node's position and rotation, so it comes before the node is destroyed. An
        // early call drops the coin wherever the piece is at that moment.
        _currencyManager.CreateLootBoxCoin(_isGold, Node.Position, Node.Rotation);
        Node.Destroy();
    }

    protected override void OnCreate() => _coin = Node.Get<Coin>();

    protected override void OnStart() => _randRot = new Vector3(AnyAngle(), AnyAngle(), AnyAngle());

    /// <summary>
    /// Each axis turns at up to 360 times 3, or 1080 degrees a second, in either direction.
    /// </summary>
    protected override void OnFrame() => Node.LocalRotation *= Rotations.Euler(_randRot * Clock.Delta * SpinRate);

    private static int AnyAngle() => Dice.Looks.Whole(-FullTurn, FullTurn);
}
