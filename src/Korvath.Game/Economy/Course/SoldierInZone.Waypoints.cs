/*
 * Carries out what happens to a trainee at a waypoint. The walk's sequence calls Approach and
 * Leave at the start of a point's two phases; Leave plays out the death that was settled before he
 * set off, boards the tank, or hands him his gear. Locker, death and tank each let the course
 * invite the next recruit.
 */
namespace Korvath.Economy.Course;

public sealed partial class SoldierInZone
{
    private const float SinkDelay = 0.5f;
    private const float SinkTime = 1;
    private const float SinkDepth = 1;
    private const float EffectLifetime = 3;

    private static readonly int Death1 = ClipPlayer.Id("Death");
    private static readonly int DeathBomb = ClipPlayer.Id("DeathBomb");

    /// <summary>The start of a waypoint's first phase.</summary>
    private void Approach(Point point)
    {
        anim.Trigger(point.animTriger1);
        isLookForward = false;
        forward = point.Node.Forward;

        if (point.locker is not { } locker)
            return;
        locker.Open();
        pointsPath.progress = 0;
        ShowBar(true);
        // The bar fills during the walk to the locker: a time1 of 6 at speed 2 takes 3 s.
        Tween.Value(this, 0, 1, point.time1 / speed, static (me, share) => me.pointsPath.progress = share);
    }

    /// <summary>The start of a waypoint's second phase.</summary>
    private void Leave(Point point)
    {
        anim.Trigger(point.animTriger2);
        isLookForward = point.isLookForward;
        forward = point.Node.Forward;

        if (point.isDeath)
            MeetHazard(point);
        if (point.isTank && zone is Zone4 tankCourse)
        {
            // Inviting opens the course, so it has to come first: with the fourth man aboard,
            // GetInTheTank closes it again.
            tankCourse.Invite();
            tankCourse.GetInTheTank(this);
        }
        if (isDeadReady && !isDead)
            point.mine?.Blink();
        point.gate?.Open();
        if (point.locker is { } locker)
            TakeGear(locker);
    }

    /// <summary>
    /// A death mark has an effect on Zone2 and Zone3 only. Their death points need a turret or a
    /// mine.
    /// </summary>
    private void MeetHazard(Point point)
    {
        switch (zone)
        {
            case Zone2 course:
                var turret = point.turret!;
                turret.Shoot(Node.Position);
                var toTurret = (turret.Node.Position - Node.Position).Flat().Unit();
                Node.LookAlong(Vectors.Blend(toTurret, Vector3.UnitZ, Dice.Looks.Share()));
                course.DeathFX.Spawn(Node.Position, Node.Rotation, course.Node).Destroy(EffectLifetime);
                Death(point, Death1);
                break;
            case Zone3:
                point.mine!.Explosion();
                Death(point, DeathBomb);
                break;
        }
    }

    private void TakeGear(Locker locker)
    {
        ShowBar(false);
        smr.Mesh = gunner;
        locker.Close();
        // The path is free from here on, though he is still walking it, so the next trainee may
        // follow behind him.
        pointsPath.isEnable = true;
        zone.Invite();
        LevelUpFX.Spawn(Node.Position, Node.Rotation, Node);
    }

    /// <summary>
    /// Stopping the walk means that Finish does not run, so the slot, the path and the invitation
    /// are dealt with here. The node goes once the model has sunk, 1.5 s later.
    /// </summary>
    private void Death(Point point, int fall)
    {
        zone.Invite();
        // Leave has just set this trigger, which would compete with the fall.
        anim.Withdraw(point.animTriger2);
        anim.Trigger(fall);
        anim.Speed = 1;

        BotPlaceSlot?.UnBlock();
        isDead = true;
        pointsPath.isEnable = true;
        mySequence.Stop();
        isLookForward = false;
        ShowBar(false);

        Model
            .MoveYTo(Node.LocalPosition.Y - SinkDepth, SinkTime)
            .Delayed(SinkDelay)
            .Eased(Ease.InQuad)
            .Then(Node, static node => node.Destroy());
    }
}
