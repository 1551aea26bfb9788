namespace Korvath.Content.Loading;

/// <summary>An <see cref="AssetName{T}"/> of any type.</summary>
internal interface IAssetName
{
    string Name { get; }
    Type Type { get; }
}
