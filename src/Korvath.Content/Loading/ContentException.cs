namespace Korvath.Content.Loading;

/// <summary>The content cannot be played. The message lists every problem, one a line.</summary>
public sealed class ContentException(IReadOnlyList<ContentProblem> problems)
    : Exception($"The game's content has problems:{string.Concat(problems.Select(problem => $"\n  {problem}"))}")
{
    public IReadOnlyList<ContentProblem> Problems { get; } = problems;
}
