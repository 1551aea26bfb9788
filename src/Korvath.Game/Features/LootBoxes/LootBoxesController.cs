/*
 * Runs a loot box from drop to removal. Tick counts up to the spawn interval while a stage is
 * being played and no box exists, then SpawnLootBox places one above a random point of the current
 * zone and Fall lands it and puts it on offer. A reward leads to Open, and both Open and the end
 * of the stage lead to HideLootBox. The three routine handles keep these steps from running twice
 * or against each other.
 */
namespace Korvath.Features.LootBoxes;

/// <summary>Drops one loot box at a time beside the zone under attack, and opens it for a video.</summary>
public sealed class LootBoxesController(
    LootBoxesConfig config,
    SignalBus signalBus,
    LevelManager levelManager,
    ZonesController zonesController,
    LootBox.Factory factory,
    CustomAnalytics customAnalytics
) : Service
{
    private const float DropHeight = 10;
    private const float RestHeight = 0.1f;
    private const float FallSeconds = 2;
    private const float OpenSeconds = 1;
    private const float ShrinkSeconds = 0.5f;

    private bool _isActive;
    private bool _isGameActive;
    private float _timer;
    private LootBox? _lootBox;
    private LootBoxType _currentType;
    private RoutineHandle _fall;
    private RoutineHandle _opening;
    private RoutineHandle _removal;

    public override void Initialize()
    {
        _isActive = Saves.LevelComplete.Value >= config.StartLevel;
        signalBus.Subscribe<StartGameSignal>(this, OnGameStart);
        signalBus.Subscribe<LevelPartCompletedSignal>(this, OnGameCompleted);
        signalBus.Subscribe<RewardLootBoxSignal>(this, OnReward);
        signalBus.Subscribe<ArtyUseSignal>(this, StopTimer);
        signalBus.Subscribe<ArtyReturnSignal>(this, StartTimer);
    }

    public override void Tick()
    {
        // The clock stands still while a box exists, so the interval is counted from the removal
        // of the last one.
        if (!_isActive || !_isGameActive || _lootBox.Exists())
            return;

        _timer += Clock.Delta;
        if (_timer < config.SpawnInterval)
            return;

        // Reset before the attempt, so a draw of None or a zone without points costs a full
        // interval instead of a retry on the next tick.
        _timer = 0;
        SpawnLootBox();
    }

    private static async Routine Fall(LootBox box)
    {
        // The box cannot be used in the air; it goes on offer once it has landed and the parachute
        // is gone.
        box.SetState(false);
        box.StartFly();
        await box.Node.MoveYTo(RestHeight, FallSeconds).Done;
        await box.TurnOffParachute();
        box.SetState(true);
    }

    private void SpawnLootBox()
    {
        _currentType = config.GetRandomType();
        if (_currentType == LootBoxType.None || GetPosition() is not { } position)
            return;

        _lootBox = factory.Create(_currentType);
        _lootBox.Node.Position = position;
        _lootBox.Node.SetParent(levelManager.CurrentPart.Node);
        _fall = _lootBox.Run(Fall(_lootBox));
    }

    private Vector3? GetPosition()
    {
        var zone = zonesController.GetZone();
        if (!zone.Exists() || zone.lootBoxPoints.Length == 0)
            return null;

        return Dice.Play.Pick(zone.lootBoxPoints).Position + Vector3.UnitY * DropHeight;
    }

    private void OnReward()
    {
        // A repeated reward must not open the box twice, nor open one that is already shrinking
        // away.
        if (_lootBox.Exists() && !_opening.IsRunning && !_removal.IsRunning)
            _opening = _lootBox.Run(Open(_lootBox));
    }

    private async Routine Open(LootBox box)
    {
        // The count must be set before OnReward, whose burst reads it after a short delay.
        // _currentType still belongs to this box, since no other can spawn while it exists.
        box.SetCount(_currentType == LootBoxType.Silver ? config.SpawnSilverCount : config.SpawnGoldCount);
        box.OnReward();
        // Ends the offer, so the pad cannot ask for another video while the box opens.
        box.SetState(false);
        customAnalytics.LootBoxOpen(_currentType);
        signalBus.Fire(new DailyTaskExecutionSignal(DailyTaskType.OpenLootboxes, 1));
        await Wait.Seconds(OpenSeconds);
        HideLootBox();
    }

    private void HideLootBox()
    {
        // The end of a stage can come while an opened box is waiting to go, so a removal under way
        // is not started again.
        if (_lootBox.Exists() && !_removal.IsRunning)
            _removal = _lootBox.Run(Remove(_lootBox));
    }

    private async Routine Remove(LootBox box)
    {
        // A stage may end in mid-fall; left running, Fall would put the shrinking box back on
        // offer.
        _fall.Stop();
        box.SetState(false);
        await box.Node.ScaleTo(Vector3.Zero, ShrinkSeconds).Done;
        box.Node.Destroy();
        _lootBox = null;
        _timer = 0;
    }

    private void OnGameStart()
    {
        _isGameActive = true;
        _timer = 0;
    }

    private void OnGameCompleted()
    {
        _isGameActive = false;
        HideLootBox();
    }

    /// <summary>
    /// Rests the clock without resetting it, and leaves a box that is already out where it is.
    /// </summary>
    private void StopTimer() => _isActive = false;

    private void StartTimer() => _isActive = true;
}
