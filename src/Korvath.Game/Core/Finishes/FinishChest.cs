/*
 * Shows the chests that its config fills, opens one during the camera's visit and throws the coins
 * when the hero arrives. Setup stores the config and decides which chests are visible; ShowAction
 * and FinishAction later read the same config.
 */
namespace Korvath.Core.Finishes;

/// <summary>A silver chest, a gold one or both, whose coins pour out when the hero arrives.</summary>
public sealed class FinishChest : BaseFinishWithShow
{
    private const float OpenSeconds = 2;
    private const float Scatter = 0.2f;
    private const float LidHeight = 0.5f;
    private const float Spread = 5;
    private const float LowestFlight = 1;
    private const float HighestFlight = 5;

    private static readonly int Get = ClipPlayer.Id("Get");
    private static readonly int Open = ClipPlayer.Id("Open");

    public required Template flyPieces;
    public required ClipPlayer animatorGold;
    public required ClipPlayer animatorSilver;

    private FinishChestConfig _config = new();

    /// <summary>
    /// When both counts are set silver wins: its chest alone is animated, and the gold pieces fly
    /// from it too.
    /// </summary>
    private ClipPlayer Source => _config.SilverCount != 0 ? animatorSilver : animatorGold;

    public override void Setup(BaseFinishConfig? config)
    {
        // A null or foreign config keeps the current one, which at first is empty, so both chests
        // are hidden and nothing is thrown.
        _config = config as FinishChestConfig ?? _config;
        animatorGold.Node.Active = _config.GoldCount != 0;
        animatorSilver.Node.Active = _config.SilverCount != 0;
    }

    protected override async Routine ShowAction()
    {
        Source.Trigger(Open);
        await Wait.Seconds(OpenSeconds);
    }

    protected override async Routine FinishAction()
    {
        Source.Trigger(Get);
        for (var i = 0; i < _config.SilverCount + _config.GoldCount; i++)
        {
            // Silver goes first: with 3 silver and 2 gold, i = 0 to 2 throws silver and i = 3 to 4
            // gold, one piece a frame.
            ThrowPiece(isGold: i >= _config.SilverCount);
            await Wait.NextFrame();
        }
        await Wait.Seconds(OpenSeconds);
    }

    private void ThrowPiece(bool isGold)
    {
        var chest = Source.Node;
        var aside = new Vector3(Dice.Play.Between(-Scatter, Scatter), 0, Dice.Play.Between(-Scatter, Scatter));
        var start = chest.Position + aside + Vector3.UnitY * LidHeight;
        var piece = flyPieces.Spawn<FlyPieces>(start, chest.Rotation);
        piece.Setup(isGold);
        // The end point lies in the same direction as the start but five times as far out: 0.1
        // aside becomes 0.5.
        piece.Fly(
            start,
            chest.Position + aside * Spread + Vector3.UnitY * Dice.Play.Between(LowestFlight, HighestFlight)
        );
    }
}
