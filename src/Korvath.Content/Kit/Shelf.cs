namespace Korvath.Content.Kit;

/// <summary>The variants of one asset, each made when it is first asked for and shared from then on.</summary>
public class Shelf<TKey, TAsset>(Func<TKey, TAsset> make)
    where TKey : notnull
{
    private readonly Dictionary<TKey, TAsset> _made = [];

    public TAsset this[TKey key] => _made.TryGetValue(key, out var asset) ? asset : _made[key] = make(key);
}
