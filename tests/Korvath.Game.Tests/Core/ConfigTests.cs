/*
 * Checks two choices made from configuration: the level to play, by the number of levels
 * completed, and the kind of loot box, by weight. Both tests set StaysInBoot, as neither plays a
 * level.
 */
namespace Korvath.Game.Tests.Core;

public sealed class ConfigTests : GameTest
{
    [Theory]
    [InlineData(true, "TABCDECD")]
    [InlineData(false, "ABCDECDE")]
    public void The_opening_levels_are_played_once_and_the_rest_in_a_cycle(bool useTutorial, string order)
    {
        Start(new SessionOptions { StaysInBoot = true });
        var levels = "TABCDE".ToDictionary(name => name, _ => new Level());
        var config = new LevelsConfig
        {
            UseTutorial = useTutorial,
            TutorialLevel = levels['T'],
            NoStorageLevels = [levels['A'], levels['B']],
            Levels = [levels['C'], levels['D'], levels['E']],
        };

        foreach (var name in order)
        {
            // With the tutorial, T, A and B come first, then C, D and E repeat: the seventh pick
            // is C again.
            Assert.Same(levels[name], config.GetCurrentLevel());
            Saves.LevelComplete.Add(1);
        }
    }

    [Theory]
    [InlineData(3, 1, 700, 800)]
    [InlineData(1, 0, 1000, 1000)]
    [InlineData(0, 0, 1000, 1000)]
    public void Loot_boxes_are_drawn_by_weight(float silver, float gold, int leastSilver, int mostSilver)
    {
        Start(new SessionOptions { StaysInBoot = true });
        var config = new LootBoxesConfig
        {
            Items =
            [
                new() { Type = LootBoxType.Silver, Weight = silver },
                new() { Type = LootBoxType.Gold, Weight = gold },
            ],
        };

        // Weights of 3 to 1 make about 750 silver boxes in 1000, with 50 either way allowed for
        // chance; when both weights are zero, silver, the first item, is expected each time.
        Assert.InRange(
            Enumerable.Range(0, 1000).Count(_ => config.GetRandomType() == LootBoxType.Silver),
            leastSilver,
            mostSilver
        );
    }
}
