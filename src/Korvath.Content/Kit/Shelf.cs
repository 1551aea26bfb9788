namespace Korvath.Content.Kit;

/// <summary>
/// The variants of one asset, each made when it is first asked for and shared from then on. A shelf for what only some
/// levels bring in (a kind of unit, its clips, a building) lets a variant go once neither the scene being built nor
/// the one before it has asked for it; it is made again if a later one does.
/// </summary>
public class Shelf<TKey, TAsset>
    where TKey : notnull
{
    private readonly Dictionary<TKey, Kept> _made = [];
    private readonly Func<TKey, TAsset> _make;

    /// <param name="isForStages">Lets go of what the last two scenes did not ask for; see <see cref="Shelves"/>.</param>
    public Shelf(Func<TKey, TAsset> make, bool isForStages = false)
    {
        _make = make;
        if (isForStages)
            Shelves.Enlist(LetGoOlderThan);
    }

    public TAsset this[TKey key]
    {
        get
        {
            if (_made.TryGetValue(key, out var kept))
            {
                kept.Scene = Scenes.Builds;
                return kept.Asset;
            }
            var asset = _make(key);
            _made[key] = new Kept(asset, Scenes.Builds);
            return asset;
        }
    }

    private void LetGoOlderThan(int scene)
    {
        foreach (var (key, kept) in _made)
        {
            if (kept.Scene < scene)
                _made.Remove(key);
        }
    }

    private sealed class Kept(TAsset asset, int scene)
    {
        public TAsset Asset => asset;
        public int Scene { get; set; } = scene;
    }
}

/// <summary>
/// The shelves of what only some levels bring in. Each scene that is built lets go of what neither it nor the scene
/// before it asked for, so that a campaign holds what its last levels show rather than all that it ever did.
/// </summary>
public static class Shelves
{
    private static readonly List<Action<int>> Sweeps = [];

    internal static void Enlist(Action<int> letGoOlderThan) => Sweeps.Add(letGoOlderThan);

    /// <summary>Called as a scene is built, which counts as asking from then on.</summary>
    public static void LetGoOfTheUnasked()
    {
        foreach (var sweep in Sweeps)
            sweep(Scenes.Builds - 1);
    }
}
