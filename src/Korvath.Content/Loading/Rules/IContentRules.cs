namespace Korvath.Content.Loading.Rules;

/// <summary>
/// What one area of the game takes for granted about its data. The loader finds every class of this project that
/// implements this, and runs it once all files are read.
/// </summary>
public interface IContentRules
{
    void Check(RuleCheck check);
}
