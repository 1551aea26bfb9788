namespace Korvath.Content.Kit.Meshes;

/// <summary>A shape or model kept at both details, each made when it is first asked for at its own.</summary>
public sealed class Twin<T>(Func<T> make)
    where T : class
{
    private T? _fine;
    private T? _plain;

    public T Value => Detail.IsPlain ? _plain ??= make() : _fine ??= make();
}
