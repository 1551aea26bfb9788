namespace Korvath.Core.Flow;

/// <summary>Lays the stages of the current level out end to end.</summary>
/// <param name="testLevel">Played in place of the configured level, unless it has no stages.</param>
public sealed class LevelCreator(LevelsConfig levelsConfig, Level testLevel)
{
    public AssembledLevel Level { get; private set; } = new([]);

    public void CreateLevel()
    {
        var source = testLevel.Parts.Length > 0 ? testLevel : levelsConfig.GetCurrentLevel();
        var root = Node.Spawn("Level");
        var place = Vector3.Zero;
        List<LevelPart> parts = [];
        foreach (var item in source.Parts)
        {
            var part = item.Part.Spawn<LevelPart>(place, Quaternion.Identity, root);
            part.Init(item.Name);
            place = part.NextLevelPoint?.Node.Position ?? place;
            parts.Add(part);
        }
        Level = new AssembledLevel(parts);
    }
}
