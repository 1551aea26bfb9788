namespace Korvath.Economy.Camps;

/// <summary>A camp's input, where the hero drops recruits to wait for their training.</summary>
public sealed class DestructBotZone : BotZone
{
    public BotType botType = BotType.Recruit;

    private BuildObject _buildObject = null!;

    public override void Init()
    {
        base.Init();
        _buildObject = Node.GetAbove<BuildObject>();
        foreach (var slot in _slots)
            slot.OnBotAdd.Add(this, OnBotAdd);
    }

    public override void PlayerEnterInZone()
    {
        base.PlayerEnterInZone();
        Dissolve();
    }

    /// <summary>Slots free up as trainees go in, and the recruits that he still leads take them.</summary>
    public override void PlayerStaysInZone()
    {
        if (_crowdManager.BotsCount() > 0 && GetFirstFreeSlot() is not null)
            Dissolve();
    }

    /// <summary>Moves recruits from the crowd into the free slots.</summary>
    public void Dissolve()
    {
        if (_crowdManager.BotsCount() == 0)
            return;

        var freeSlots = _slots.FindAll(static slot => slot.IsFree);
        if (TutorialController.Instance.Exists())
            _signalBus.Fire<TutorialAddBotSignal>();
        _crowdManager.DissolveCrowd([.. freeSlots]);
    }

    /// <summary>Sends the first waiting recruit to a point, where he vanishes after that many seconds.</summary>
    public bool DestroyFirstContainsBot(Vector3 position, float t)
    {
        foreach (var slot in _slots)
        {
            if (slot.IsActive() && slot.IsContainsBot() && slot.EjectBot() is Recruit recruit)
            {
                recruit.EnableAtPos(position, t);
                return true;
            }
        }
        return false;
    }

    /// <summary>Brings back the recruits that were waiting when the record was made.</summary>
    public void Setup(BuildData data)
    {
        var prefab = PlayerBotPrefab(botType);
        for (var i = 0; i < data.inCount && GetFirstEmptySlot() is { } slot; i++)
            CreateInSlot(prefab, Node.Position, slot, isMove: false);
    }

    private void OnBotAdd() => _buildObject.StartTraining();
}
