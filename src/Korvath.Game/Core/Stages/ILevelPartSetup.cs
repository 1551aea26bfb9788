namespace Korvath.Core.Stages;

/// <summary>A component of a stage that is told when play comes to that stage.</summary>
public interface ILevelPartSetup
{
    void Setup();
}
