using System.Runtime.InteropServices;

namespace Korvath.Combat.Units;

/// <summary>Hurts each living unit of a list that stands within a radius once, although every death shortens the list.</summary>
internal sealed class AreaDamage
{
    private readonly List<BasePlayer> _victims = [];

    /// <param name="damage">Negative.</param>
    public void Deal<T>(List<T> side, float radius, Vector3 centre, float damage, bool isBomb)
        where T : BasePlayer
    {
        var units = CollectionsMarshal.AsSpan(side);
        // A death may set off another blast, whose victims go on top of these.
        var first = _victims.Count;
        for (var i = 0; i < units.Length; i++)
        {
            // The whole side is looked at for every blast: each unit and its node are asked for a few units early.
            if (i + 8 < units.Length)
                Memory.Prefetch(units[i + 8]);
            if (i + 4 < units.Length)
                Memory.Prefetch(units[i + 4].Node);
            if (
                units[i] is { IsDestroyed: false, IsDead: false } unit
                && unit.SquaredDistanceTo(centre) <= radius.Squared()
            )
                _victims.Add(unit);
        }

        while (_victims.Count > first)
        {
            var victim = _victims[^1];
            _victims.RemoveAt(_victims.Count - 1);
            victim.ChangeHealth(damage, isBomb);
        }
    }
}
