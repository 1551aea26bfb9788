namespace Korvath.Economy.Slots;

/// <summary>A zone that makes units of one kind. At a bus stop it hands them to the hero's crowd.</summary>
public class CreateBotZone : BotZone
{
    public required BotType botType;

    protected Template _botPrefab = null!;
    private RoutineHandle _handOver;

    /// <summary>The hero has taken at least one unit into his crowd.</summary>
    public Notice OnPlayerAddBot { get; } = new();
    public Notice OnBotSpawn { get; } = new();

    /// <summary>A unit has reached its place, and no open slot is empty.</summary>
    public Notice OnFullZone { get; } = new();

    public override void Init()
    {
        base.Init();
        foreach (var slot in _slots)
            slot.OnBotSetup.Add(this, OnBotSetup);
    }

    public override void PlayerEnterInZone()
    {
        base.PlayerEnterInZone();
        _handOver = RunWhileActive(LoopDelayAttach());
    }

    /// <summary>A bus that comes while he waits at the stop hands its recruits to him as well.</summary>
    public override void PlayerStaysInZone()
    {
        if (!_handOver.IsRunning && _crowdManager.IsCanAttachBot && BotsInZoneCount() > 0)
            _handOver = RunWhileActive(LoopDelayAttach());
    }

    public virtual void SpawnOneNow(Vector3 position)
    {
        if (GetFirstEmptySlot() is not { } slot)
            return;

        CreateInSlot(_botPrefab, position, slot, isMove: true);
        OnBotSpawn.Raise();
    }

    public virtual BaseBot SpawnOneNow(Vector3 position, BotPlaceSlot slot) =>
        CreateInSlot(_botPrefab, position, slot, isMove: true);

    /// <summary>Brings back the units that were waiting when the record was made.</summary>
    public virtual void Setup(BuildData data)
    {
        _botPrefab = PlayerBotPrefab(botType);
        for (var i = 0; i < data.outCount && GetFirstEmptySlot() is { } slot; i++)
        {
            CreateInSlot(_botPrefab, Node.Position, slot, isMove: false);
            OnBotSpawn.Raise();
        }
    }

    private void OnBotSetup()
    {
        if (AllBotsSetup())
            OnFullZone.Raise();
    }

    private async Routine LoopDelayAttach()
    {
        var isAnyTaken = false;
        foreach (var slot in _slots)
        {
            if (!slot.IsActive() || !slot.IsContainsBot())
                continue;
            if (!_crowdManager.IsCanAttachBot)
                break;

            isAnyTaken = true;
            _crowdManager.AttachBotToCrowd((Recruit)slot.EjectBot()!);
            await Wait.NextFrame();
        }

        if (isAnyTaken)
            OnPlayerAddBot.Raise();
    }
}
