namespace Korvath.Features.Medics;

/// <summary>Decides who falls only wounded, sends the medic for them, and heals one kind of soldier at a time.</summary>
public sealed class MedicController(SignalBus signalBus, LevelManager levelManager, MedicConfig config) : Service
{
    private const int BasicWoundedLimit = 5;

    private readonly List<PlayerBot> _playerBots = [];
    private readonly Queue<BotType> _query = [];
    private readonly List<BotType> _cured = [];
    private MedicTent? _medicTent;
    private Medic? _medic;
    private float _timer;

    public bool IsActive => _medicTent.Exists() && _medic.Exists();

    /// <summary>How many wounded may wait for the medic. The tent's upgrade pad raises it.</summary>
    public int WoundedLimit { get; set; } = BasicWoundedLimit;

    public override void Initialize() => signalBus.Subscribe<LevelPartCompletedSignal>(this, OnGameEnd);

    public override void Tick()
    {
        if (!_medicTent.Exists())
            return;

        if (_query.Count == 0)
            _medicTent.Stop();
        else
            Heal(_medicTent);

        if (IsActive && _cured.Count > 0)
            Discharge(_medicTent);
    }

    public void Setup(MedicTent tent, Medic medic) => (_medicTent, _medic) = (tent, medic);

    /// <summary>Draws whether a soldier who is about to die is wounded instead.</summary>
    public bool IsCanBeWounded(BotType type)
    {
        if (_playerBots.Count >= WoundedLimit)
            return false;

        var draw = Dice.Play.Share();
        foreach (var item in config.WoundedItems)
            if (item.BotType == type)
                return draw < item.Percent;
        return false;
    }

    /// <summary>A soldier has fallen and waits to be fetched.</summary>
    public void AddWounded(PlayerBot bot)
    {
        if (_playerBots.Contains(bot))
            return;

        _playerBots.Add(bot);
        SendMedic();
    }

    /// <summary>The medic has delivered a soldier. One whose kind is already being healed is lost.</summary>
    public void AddWounded(BotType bot)
    {
        if (!_query.Contains(bot))
        {
            _query.Enqueue(bot);
            if (_query.Count == 1)
                _timer = 0;
        }

        _playerBots.RemoveAt(0);
        SendMedic();
    }

    private void SendMedic()
    {
        if (!_medic.Exists() || !_medic.IsEmpty())
            return;

        _playerBots.RemoveAll(static bot => !bot.Exists());
        if (_playerBots.Count > 0)
            _medic.SetTarget(_playerBots[0]);
    }

    private void Heal(MedicTent tent)
    {
        _timer += Clock.Delta;
        if (_timer >= config.HealTime)
        {
            _cured.Add(_query.Dequeue());
            _timer = 0;
        }
        tent.UpdateProgress(Maths.ShareOf(0, config.HealTime, _timer));
    }

    private void Discharge(MedicTent tent)
    {
        var zones = levelManager.PlayerCreateBotZones;
        for (var i = 0; i < zones.Count; i++)
        {
            var zone = zones[i];
            if (zone.IsAllSlotFull() || !_cured.Remove(zone.botType))
                continue;

            tent.SpawnBot(zone.botType, zone.GetFirstFreeSlot()!);
            if (_query.Count == 0 && _cured.Count == 0)
                tent.Stop();
        }
    }

    // The cured stay: the next stage's tent sends them out.
    private void OnGameEnd()
    {
        if (_medic.Exists())
            _medic.Stop();
        if (_medicTent.Exists())
            _medicTent.Stop();
        _playerBots.Clear();
        _query.Clear();
        (_medicTent, _medic) = (null, null);
    }
}
