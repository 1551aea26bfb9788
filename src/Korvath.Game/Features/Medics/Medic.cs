/*
 * Carries out one trip per call of SetTarget: walk to the fallen soldier, swap him for the
 * look-alike, walk to the tent, hide and hand over his kind. A non-null _target marks the medic as
 * busy, and IsEmpty reports it to MedicController. Setup must come first, since the trip ends at
 * the tent given there.
 */
namespace Korvath.Features.Medics;

/// <summary>Runs out of the tent for one wounded soldier at a time, and is hidden between trips.</summary>
public sealed class Medic : Component
{
    private const float TentStopDistance = 0.1f;

    private static readonly int RunTrigger = ClipPlayer.Id("Run");
    private static readonly int IdleTrigger = ClipPlayer.Id("Idle");

    public required ClipPlayer[] animators;

    private MedicConfig _config = null!;
    private MedicWounded _wounded = null!;
    private Walker _agent = null!;
    private MedicTent _tent = null!;
    private PlayerBot? _target;
    private BotType _botType;
    private RoutineHandle _trip;

    public void Construct(MedicConfig config) => _config = config;

    public void Setup(MedicTent tent)
    {
        _tent = tent;
        Node.Active = false;
    }

    public bool IsEmpty() => _target is null;

    public void SetTarget(PlayerBot bot)
    {
        if (!bot.Exists())
            return;

        _target = bot;
        Node.Active = true;
        _trip = Run(Action(bot));
    }

    /// <summary>Gives up the trip where he stands.</summary>
    public void Stop()
    {
        _trip.Stop();
        Halt();
    }

    protected override void OnCreate()
    {
        _wounded = Node.GetBelow<MedicWounded>();
        _wounded.Setup(BotType.None);
        _agent = Node.Get<Walker>();
        _agent.Speed = _config.Speed;
    }

    private async Routine Action(PlayerBot bot)
    {
        await RunTo(bot.Position, _config.StopDistance);
        // The kind is read before the soldier's node is destroyed, because the look-alike and the
        // tent both need it afterwards.
        _botType = bot.Type;
        _wounded.Setup(_botType);
        bot.Node.Destroy();

        await RunTo(_tent.WoundedPoint, TentStopDistance);
        _wounded.Setup(BotType.None);
        // The medic must be free and hidden before the tent is told: AddWounded leads back through
        // MedicController to SetTarget, which may start the next trip at once. Clearing these
        // afterwards would wipe out that new trip.
        _target = null;
        Node.Active = false;
        _tent.AddWounded(_botType);
    }

    private async Routine RunTo(Vector3 point, float stopDistance)
    {
        _agent.StopsWithin = stopDistance;
        _agent.IsHalted = false;
        _agent.WalkTo(point);

        // A frame apart from the last halt, so that the two triggers cannot be taken in the wrong order.
        await Wait.NextFrame();
        Trigger(RunTrigger);
        // WayLeft counts only once the route is no longer stale, or a distance left over from the
        // previous walk could end this one early.
        await Wait.Until(() => !_agent.IsRouteStale && _agent.WayLeft <= stopDistance);
        Halt();
    }

    private void Halt()
    {
        _agent.IsHalted = true;
        Trigger(IdleTrigger);
    }

    private void Trigger(int trigger)
    {
        foreach (var animator in animators)
            animator.Trigger(trigger);
    }
}
