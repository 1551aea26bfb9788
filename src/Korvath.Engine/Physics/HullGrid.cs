using Korvath.Engine.Physics.Space;

namespace Korvath.Engine.Physics;

/// <summary>The hulls of some layers, sorted by where they stood when it was filled.</summary>
internal sealed class HullGrid
{
    private readonly AreaGrid _grid = new();
    private readonly List<Hull> _hulls = [];

    public Hull this[int number] => _hulls[number];

    /// <summary>Hulls on other layers are not even measured.</summary>
    public void Fill(List<Hull> hulls, LayerSet layers, bool withTriggers)
    {
        _grid.Clear();
        _hulls.Clear();
        if (layers == LayerSet.None)
            return;

        foreach (var hull in hulls)
        {
            var layer = hull.Layer;
            if ((hull.IsTrigger && !withTriggers) || !layers.Contains(layer))
                continue;

            ref readonly var volume = ref hull.Volume;
            if (volume.IsEmpty)
                continue;
            _hulls.Add(hull);
            _grid.Add(volume.Area, LayerSet.Of(layer).Bits);
        }
    }

    /// <summary>Lets go of the hulls; the grid is of no use until it is filled again.</summary>
    public void Forget() => _hulls.Clear();

    public ReadOnlySpan<int> Find(in Area area, LayerSet layers) => _grid.Find(area, layers.Bits);
}
