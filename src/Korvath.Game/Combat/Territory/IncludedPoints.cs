/*
 * Keeps the list of places that make up the territory and redraws its border and its fill from one
 * hull. Each place contributes a ring of points, and the hull round all rings becomes the outline
 * with rounded corners. OnStart collects the places, and each destroyed zone is removed before the
 * next calculation.
 */
using Korvath.Combat.Territory.Wrapping;

namespace Korvath.Combat.Territory;

/// <summary>Outlines the enemy's territory: the standing zones and the finish below this node.</summary>
public sealed class IncludedPoints : Component
{
    public required DottedLine dottedLine;
    public required EnemyZoneMask enemyZoneMask;
    public float cornerRoundingRadius = 3;

    /// <summary>Points on the ring around each place.</summary>
    public int cornerSmooth = 20;

    private readonly List<Node> transformsCombatZone = [];
    private SignalBus _signalBus = null!;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    public void Calculate()
    {
        transformsCombatZone.RemoveAll(place => !place.Exists());
        var points = transformsCombatZone
            .SelectMany(place =>
                Wrapping.Geometry.GeneratePointAtCentre(place.Position, cornerRoundingRadius, cornerSmooth)
            )
            .Select(point => new Wrapping.Vertex(point));
        // With no places left there are no points and no hull, so both meshes keep their last
        // shape.
        if (JarvisMarchAlgorithm.GetConvexHull([.. points]) is not { } hull)
            return;

        dottedLine.SetPosition(hull);
        enemyZoneMask.SetPosition(hull);
    }

    protected override void OnStart()
    {
        _signalBus.Subscribe<OnEnemyZoneDestroySignal>(this, OnZoneDestroy);
        transformsCombatZone.AddRange(
            Node.AllBelow<CombatBotZone>().Where(zone => zone.IsActive).Select(zone => zone.Node)
        );
        if (Node.FindBelow<FinishPoint>(evenInactive: true) is not { } finish)
            return;

        transformsCombatZone.Add(finish.Node);
        Calculate();
    }

    private void OnZoneDestroy(OnEnemyZoneDestroySignal signal)
    {
        transformsCombatZone.Remove(signal.Zone.Node);
        Calculate();
        // The calculation above leaves the old fill in place when the list is empty, so it is
        // hidden here.
        if (transformsCombatZone.Count == 0)
            enemyZoneMask.Node.Active = false;
    }
}
