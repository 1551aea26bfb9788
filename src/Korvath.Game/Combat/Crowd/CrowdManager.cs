namespace Korvath.Combat.Crowd;

/// <summary>Keeps the recruits who follow the hero, in growing rings around him.</summary>
public sealed partial class CrowdManager(CrownSettings settings, GameSettings gameSettings) : Service
{
    private const float RemovalTime = 0.5f;

    /// <summary>Strays and hostages take a crowd past its limit, but only a damaged record holds more than this.</summary>
    private const int MostRestored = 200;

    private readonly List<Recruit> _allBots = [];
    private readonly NearestSearch<Recruit> _search = new();

    /// <summary>Those left standing while the hero rides the vehicle.</summary>
    private readonly List<Recruit> _extraRecruits = [];

    /// <summary>The crowd, in joining order.</summary>
    public IReadOnlyList<Recruit> AllBots => _allBots;

    public bool IsCanAttachBot => _allBots.Count < settings.MaxPeopleCount;

    public int BotsCount() => _allBots.Count;

    public Recruit? GetNearest(Vector3 point) => _search.Find(_allBots, point);

    public void AttachBotToCrowd(Recruit botAttach)
    {
        botAttach.JoinCrowd();
        _allBots.Add(botAttach);
    }

    public void DissolveBot(Recruit bot) => _allBots.Remove(bot);

    /// <summary>Sends the earliest joiners into a camp's free slots, one each.</summary>
    public void DissolveCrowd(IReadOnlyList<BotPlaceSlot>? freeSlots)
    {
        foreach (var (recruit, slot) in _allBots.Zip(freeSlots ?? []).ToArray())
        {
            // Reserved first: one who stands on his slot already may be off to the course before the call returns.
            slot.MarkIsBlock();
            recruit.MoveToBotSlot(slot);
            DissolveBot(recruit);
        }
    }

    /// <summary>Every recruit becomes a soldier where he stands.</summary>
    public void DissolveBots()
    {
        foreach (var recruit in _allBots)
        {
            var soldier = recruit.Node.Get<PlayerBot>();
            soldier.EnablePhysics(false);
            soldier.Enabled = true;
            recruit.OnStayArmy();
        }
        _allBots.Clear();
    }

    public void SetupFromSave(int count)
    {
        if (gameSettings.GetPlayerBot(BotType.Recruit) is not { } template)
            return;
        var hero = SharedContext.Resolve<Player>().Node;
        for (var i = 0; i < Math.Min(count, MostRestored); i++)
        {
            var place = hero.Position - hero.Forward + Dice.Play.InCircle().OnGround();
            var recruit = template.Spawn<Recruit>(place, Quaternion.Identity);
            AttachBotToCrowd(recruit);
            recruit.SetIdle();
        }
    }

    public void RemoveAll()
    {
        foreach (var recruit in _allBots)
            recruit.Node.ScaleTo(0, RemovalTime).Then(recruit.Node, static node => node.Active = false);
        _allBots.Clear();
        _extraRecruits.Clear();
    }

    /// <summary>The crowd waits where it stands until the hero comes back for it.</summary>
    public void ReleaseAll()
    {
        _extraRecruits.Clear();
        _extraRecruits.AddRange(_allBots);
        Disband(isPhysicsOn: false);
    }

    public void OnAllEnemyDead() => Disband(isPhysicsOn: true);

    /// <summary>A bump into one of the waiting recruits brings all of them back.</summary>
    public void Check(Recruit recruit)
    {
        if (!_extraRecruits.Contains(recruit))
            return;
        foreach (var waiting in _extraRecruits)
        {
            if (waiting.Exists() && !waiting.IsDead)
                AttachBotToCrowd(waiting);
        }
        _extraRecruits.Clear();
    }

    private void Disband(bool isPhysicsOn)
    {
        for (var i = _allBots.Count - 1; i >= 0; i--)
        {
            _allBots[i].EnablePhysics(isPhysicsOn);
            _allBots[i].LeaveCrowd();
        }
        _allBots.Clear();
    }
}
