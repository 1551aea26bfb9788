namespace Korvath.Combat.Crowd;

public sealed partial class CrowdManager
{
    /// <summary>The value of the settle timer at which the crowd of a standing hero has come to rest.</summary>
    private const float Settled = 1;

    private readonly List<DistContainer> _distContainers = new(settings.MaxPeopleCount);
    private Player? _player;
    private bool _isMovingPlayer;
    private bool _isWorkingTimer;
    private float _timerForChangePhysics;

    /// <summary>
    /// The length of this frame in sixtieths of a second. The crowd's nudges are given per sixtieth, so that it moves
    /// alike at every frame rate and gathers no speed during a pause.
    /// </summary>
    internal static float Beats => Clock.Delta * 60;

    public override void Initialize() => _player = SharedContext.Find<Player>();

    public override void Tick()
    {
        if (!_player.Exists())
            return;
        ProcessingCrowWithSort(_player);
        ProcessingPlayerChangeMoving(_player.IsMoving());
    }

    private void ProcessingCrowWithSort(Player hero)
    {
        _allBots.RemoveAll(static recruit => recruit.IsDestroyed);
        var centre = hero.Position;
        _distContainers.Clear();
        foreach (var recruit in _allBots)
            _distContainers.Add(new(recruit, Vector3.DistanceSquared(recruit.Position, centre)));
        _distContainers.Sort(static (first, second) => first.DistToTarget.CompareTo(second.DistToTarget));

        var ring = settings.CrownRadius;
        for (var i = 0; i < _allBots.Count; i++)
        {
            if (i >= CountWithin(ring))
                ring += settings.BotRadius;
            if (hero.IsFollow)
                _allBots[i].MoveToInCrowdWithCollider(centre, ring);
            else if (_distContainers[i].DistToTarget > settings.StopRadius)
                _distContainers[i].Bot.MoveToInCrowdWithCollider(centre, ring);
            _allBots[i].UpdateAnimation();
        }
    }

    private int CountWithin(float radius) =>
        settings.BotRadius > 0 ? (int)(radius.Squared() / settings.BotRadius.Squared()) : 0;

    private void ProcessingPlayerChangeMoving(bool isMoving)
    {
        if (isMoving != _isMovingPlayer)
        {
            _isWorkingTimer = !isMoving;
            if (isMoving)
                EnablePhysics(true);
        }
        _isMovingPlayer = isMoving;

        _timerForChangePhysics = _isWorkingTimer ? _timerForChangePhysics + Clock.PhysicsDelta * Beats : 0;
        if (_timerForChangePhysics < Settled)
            return;
        (_timerForChangePhysics, _isWorkingTimer) = (0, false);
        EnablePhysics(false);
    }

    private void EnablePhysics(bool isActive)
    {
        foreach (var recruit in _allBots)
            recruit.EnablePhysics(isActive);
    }

    /// <summary>A recruit and his squared distance to the hero.</summary>
    private readonly record struct DistContainer(Recruit Bot, float DistToTarget);
}
