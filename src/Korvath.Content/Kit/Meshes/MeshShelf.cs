namespace Korvath.Content.Kit.Meshes;

/// <summary>The variants of one model.</summary>
public sealed class MeshShelf<TKey>(Func<TKey, Mesh> make) : Shelf<TKey, Mesh>(make)
    where TKey : notnull;
