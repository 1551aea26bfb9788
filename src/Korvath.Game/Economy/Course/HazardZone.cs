namespace Korvath.Economy.Course;

/// <summary>A course that trainees may not survive. A path is free again when its trainee has finished or died.</summary>
public abstract class HazardZone : BaseZone
{
    /// <summary>On each path, one trainee in so many is sure to get through.</summary>
    public int everyNIsALive = 3;

    public override void Exit(SoldierInZone soldier)
    {
        base.Exit(soldier);
        soldier.pointsPath.isEnable = true;
        IsEnable = true;
    }

    protected override void Prepare(SoldierInZone trainee) => trainee.CountOff(everyNIsALive);
}
