namespace Korvath.Content.Kit.Meshes;

/// <summary>The variants of one model, each made when it is first asked for and shared from then on.</summary>
public sealed class MeshShelf<TKey>(Func<TKey, Mesh> make)
    where TKey : notnull
{
    readonly Dictionary<TKey, Mesh> _made = [];

    public Mesh this[TKey key] => _made.TryGetValue(key, out var mesh) ? mesh : _made[key] = make(key);
}
