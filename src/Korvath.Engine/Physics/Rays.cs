namespace Korvath.Engine.Physics;

/// <summary>Finds what lies along a line, with every hull as it stands at this very moment.</summary>
public static class Rays
{
    /// <summary>The nearest hull that the ray enters. One that it starts inside does not count.</summary>
    public static bool Cast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.MaxValue,
        LayerSet? layers = null,
        bool withTriggers = true
    ) =>
        Cast(
            ray,
            out hit,
            maxDistance,
            layers ?? LayerSet.All,
            withTriggers ? static _ => true : static hull => !hull.IsTrigger
        );

    internal static bool Cast(Ray ray, out RayHit hit, float maxDistance, LayerSet layers, Predicate<Hull> counts)
    {
        var direction = ray.Direction.Unit();
        var (nearest, shortest) = ((Hull?)null, maxDistance);
        foreach (var hull in Simulation.Current.Hulls)
        {
            if (!layers.Contains(hull.Layer) || !counts(hull) || hull.Volume.IsEmpty)
                continue;
            var distance = hull.Volume.DistanceAlong(ray.Origin, direction);
            if (distance < shortest)
                (nearest, shortest) = (hull, distance);
        }

        hit = nearest is null ? default : new RayHit(nearest, ray.Origin + direction * shortest, shortest);
        return nearest is not null;
    }
}
