namespace Korvath.Content.Kit.Meshes;

/// <summary>
/// The variants of one model, at the detail that they are asked for at. What the last two scenes did not ask for is
/// let go, as a model belongs to what only some levels bring in.
/// </summary>
public sealed class MeshShelf<TKey>(Func<TKey, Mesh> make)
    where TKey : notnull
{
    private readonly Shelf<(TKey Key, bool IsPlain), Mesh> _made = new(key => make(key.Key), isForStages: true);

    public Mesh this[TKey key] => _made[(key, Detail.IsPlain)];
}
