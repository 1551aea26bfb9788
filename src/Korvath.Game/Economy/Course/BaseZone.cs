namespace Korvath.Economy.Course;

/// <summary>A training course: parallel paths, whose number and pace follow the camp's speed ladder.</summary>
public abstract class BaseZone : Component, IZoneInterface
{
    public CenterTrainingSpeedUpgradeConfig? _upgradeConfig;
    public required Template soldier;

    /// <summary>The groups share their paths, and move them sideways.</summary>
    public bool withOffset;

    /// <summary>Group k is in use while k + 1 paths run.</summary>
    public required PathesGroup[] pathsGroups;

    private float _speed = 1;
    private int _pathsCount = 1;
    private PointsPath[] _paths = [];
    private BuildObject? _buildObject;

    public bool IsEnable { get; protected set; }
    public virtual bool HasRoom => FirstFreePath() >= 0;
    public Notice<BotPlaceSlot?> OnExit { get; } = new();
    public Notice OnInvite { get; } = new();

    private ReadOnlySpan<PointsPath> PathsInUse => _paths.AsSpan(0, Math.Min(_pathsCount, _paths.Length));

    public void Invite()
    {
        IsEnable = true;
        OnInvite.Raise();
    }

    /// <summary>Lays out the group for the present number of paths.</summary>
    public void UpgradePath()
    {
        if (pathsGroups.Length == 0)
            return;

        _pathsCount = Math.Clamp(_pathsCount, 1, pathsGroups.Length);
        foreach (var path in _paths)
        {
            path.Node.Active = false;
            if (withOffset)
                path.ShiftTo(0);
        }

        var group = pathsGroups[_pathsCount - 1];
        _paths = group.PointsPaths;
        for (var i = 0; i < _paths.Length; i++)
        {
            _paths[i].Node.Active = true;
            if (withOffset && group.Offset.Length > 0)
                _paths[i].ShiftTo(group.Offset[i]);
        }
    }

    public void UpPathCount() => _pathsCount = Math.Clamp(_pathsCount + 1, 0, pathsGroups.Length);

    /// <summary>Starts a trainee for an output slot, on the first free path.</summary>
    public virtual void Add(BotPlaceSlot? slot)
    {
        if (FirstFreePath() is >= 0 and var index)
        {
            var path = _paths[index];
            path.isEnable = false;

            var trainee = SpawnSoldier(index);
            trainee.Enrol(this, path, slot, _speed);
            Prepare(trainee);
            trainee.Play();
        }

        // Open while a path is free, also for a tank that has just got its crew: the camp asks HasRoom as well.
        IsEnable = FirstFreePath() >= 0;
    }

    public virtual void Exit(SoldierInZone soldier)
    {
        soldier.Node.Destroy();
        OnExitInvoke(soldier.BotPlaceSlot);
    }

    protected override void OnCreate() => _buildObject = Node.FindAbove<BuildObject>();

    protected override void OnStart()
    {
        // A camp that has not been built yet has no place on its ladders.
        if (_buildObject is not null && _upgradeConfig is not null)
        {
            OnUpgrade();
            _upgradeConfig.OnUpgrade.Add(this, OnUpgrade);
            IsEnable = true;
        }
        else
        {
            UpgradePath();
        }
        RunWhileActive(InviteForEachPath());
    }

    /// <summary>What this kind of course adds to a trainee before he sets off.</summary>
    protected virtual void Prepare(SoldierInZone trainee) { }

    protected void OnExitInvoke(BotPlaceSlot? slot) => OnExit.Raise(slot);

    protected void SwitchPaths(bool isFree)
    {
        foreach (var path in PathsInUse)
            path.isEnable = isFree;
    }

    private SoldierInZone SpawnSoldier(int index)
    {
        var path = _paths[index];
        var start = path.points[0].Node;
        return soldier.Spawn<SoldierInZone>(start.Position, start.Rotation, path.Node.Parent);
    }

    private int FirstFreePath()
    {
        var paths = PathsInUse;
        for (var i = 0; i < paths.Length; i++)
        {
            if (paths[i].isEnable)
                return i;
        }
        return -1;
    }

    private void OnUpgrade()
    {
        if (_upgradeConfig!.GetCurrentItem(_buildObject!.UpgradeObject) is not CenterSpeedUpgradeItem step)
            return;

        var added = step.PathCount - _pathsCount;
        _speed = step.Speed;
        _pathsCount = step.PathCount;
        for (var i = 0; i < added; i++)
            Invite();
        UpgradePath();
    }

    private async Routine InviteForEachPath()
    {
        await Wait.NextFrame();
        for (var i = 0; i < _pathsCount; i++)
            Invite();
    }
}
