namespace Korvath.Content.Loading;

/// <summary>Something wrong with the content, and where.</summary>
public sealed record ContentProblem(string File, string Path, string Message)
{
    public override string ToString() => $"{File}: {Path}: {Message}";
}
