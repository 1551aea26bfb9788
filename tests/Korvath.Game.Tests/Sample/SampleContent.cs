namespace Korvath.Game.Tests.Sample;

/// <summary>
/// The shipped content with one level in place of the campaign, so that redesigning a level breaks no test of the
/// rules. Its three stages sell every building, field every defence, and end at a chest, hostages and a flag.
/// </summary>
public static class SampleContent
{
    private const string Levels = """
        {
          "useTutorial": true,
          "tutorialLevel": {
            "levelParts": [{ "name": "Boot Camp", "part": "Stages.Tutorial" }],
            "winReward": { "silverCount": 15, "goldCount": 8, "rewardCount": 30 }
          },
          "levels": [
            {
              "levelParts": [
                { "name": "Outpost", "part": "Stages.Outpost" },
                { "name": "Crossing", "part": "Stages.Crossing" },
                { "name": "Citadel", "part": "Stages.Citadel" }
              ],
              "winReward": { "silverCount": 20, "goldCount": 5, "rewardCount": 60 }
            }
          ]
        }
        """;

    public static GameContent Content => field ??= Load();

    /// <summary>A level of these stages, to be played with <see cref="Content"/>.</summary>
    public static Level LevelOf(params string[] stages) =>
        new()
        {
            Parts =
            [
                .. stages.Select(name => new LevelItem
                {
                    Name = name,
                    Part = Content.Templates.Single(entry => entry.Name == $"Stages.{name}").Template,
                }),
            ],
        };

    private static GameContent Load()
    {
        using var copy = new ContentCopy();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Sample", "Stages")))
            copy.Write($"Stages/{Path.GetFileName(file)}", File.ReadAllText(file));
        copy.Write("Configs/LevelsConfig.json", Levels);
        return copy.Load();
    }
}
