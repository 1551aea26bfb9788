/*
 * Builds the content and the level on which the aimed weapons are tried. The stage text is written
 * as Stages/Range.json into a ContentCopy, the game's own loader reads it from there, and Level
 * picks the loaded template by the name Stages.Range. Loading happens on the first read of
 * Content, and later reads share the result.
 */
namespace Korvath.Game.Tests.Features;

/// <summary>A level of two like stages, with the three weapons' platforms paid for and an enemy that stays put.</summary>
internal static class FiringRange
{
    /// <summary>
    /// TrainingSolder is the one building without "paid", so it still has to be bought while the
    /// bus station and the weapons stand.
    /// </summary>
    private const string Stage = """
        {
          "base": {
            "length": 34,
            "pieces": [
              { "kind": "Building", "sells": "BusStation", "at": [7, 4.6], "price": 5, "paid": true },
              { "kind": "Building", "sells": "TrainingSolder", "at": [7.5, 12], "price": 5 },
              { "kind": "LevelPad", "at": [-8, 7] },
              { "kind": "Building", "sells": "Sniper", "at": [-8, 14], "price": 5, "paid": true },
              { "kind": "Building", "sells": "Bazooka", "at": [-8, 21], "price": 5, "paid": true },
              { "kind": "Building", "sells": "Arty", "at": [-8, 28], "price": 5, "paid": true }
            ]
          },
          "front": {
            "length": 50,
            "pieces": [
              { "kind": "Zone", "at": [0, 14], "enemies": [
                { "type": "Solder", "at": [-3.5, -1] }, { "type": "Solder", "at": [0, 0] }, { "type": "Solder", "at": [3.5, -1] } ] },
              { "kind": "Zone", "at": [-2, 27], "enemies": [
                { "type": "WallSingle", "at": [0, -3] }, { "type": "Solder", "at": [-3.5, 0] }, { "type": "Solder", "at": [3.5, 0] } ] },
              { "kind": "Zone", "at": [1, 40], "enemies": [
                { "type": "Tower", "at": [-6, 2] }, { "type": "Tank", "at": [6, -1] }, { "type": "Solder", "at": [0, -2] } ] }
            ]
          },
          "finish": { "chest": "Supplies" }
        }
        """;

    public static GameContent Content => field ??= Load();

    public static Level Level
    {
        get
        {
            // Single throws when the template is missing or doubled. One LevelItem serves as both
            // parts, so a change to it would show in both stages.
            var stage = new LevelItem
            {
                Name = "Range",
                Part = Content.Templates.Single(entry => entry.Name == "Stages.Range").Template,
            };
            return new Level { Parts = [stage, stage] };
        }
    }

    private static GameContent Load()
    {
        using var copy = new ContentCopy();
        copy.Write("Stages/Range.json", Stage);
        return copy.Load();
    }
}
