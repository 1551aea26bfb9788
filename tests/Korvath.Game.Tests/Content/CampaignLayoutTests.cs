/*
 * Reads the shipped stage files as raw JSON and checks that the first pass through the levels
 * shows its pads, enemies, mines and finishes under each colour theme. KindsIn turns one stage
 * into text keys such as "pad Sniper", and the test gathers for each key the set of themes it was
 * seen under.
 */
using System.Text.Json;

namespace Korvath.Game.Tests.Content;

public sealed class CampaignLayoutTests
{
    /// <summary>
    /// Each level takes the next colour theme, so the first round must show every kind of pad, enemy and finish
    /// under each theme, or a player never sees it in two of its three colourings.
    /// </summary>
    [Fact]
    public void The_first_round_shows_every_pad_enemy_and_finish_under_every_theme()
    {
        var content = GameSession.ShippedContent;
        var config = content.Get<LevelsConfig>();
        var themes = content.Get<ColorConfig>().ColorsCount;
        // The position in this array decides the theme, so the three groups must stay in this
        // order.
        Level[] round = [config.TutorialLevel!, .. config.NoStorageLevels, .. config.Levels];
        var seen = new Dictionary<string, HashSet<int>>();

        for (var number = 0; number < round.Length; number++)
        {
            foreach (var part in round[number].Parts)
            {
                var path = Path.Combine(GameContent.DefaultFolder, "Stages", $"{part.Part.Name}.json");
                using var stage = JsonDocument.Parse(File.ReadAllText(path));
                foreach (var kind in KindsIn(stage.RootElement))
                {
                    if (!seen.TryGetValue(kind, out var shownIn))
                        seen[kind] = shownIn = [];
                    // With three themes, levels 0, 3 and 6 share theme 0. A set counts that theme
                    // once, however often the kind appears in it.
                    shownIn.Add(number % themes);
                }
            }
        }

        // A kind that no stage holds has no entry and can't show up as missing, which is why the
        // finishes are also asserted by name.
        var missing = seen.Where(kind => kind.Value.Count < themes).Select(kind => kind.Key).Order().ToArray();
        Assert.True(missing.Length == 0, $"under too few themes: {string.Join(", ", missing)}");
        Assert.Contains("finish Chest", seen.Keys);
        Assert.Contains("finish Hostages", seen.Keys);
        Assert.Contains("finish Flag", seen.Keys);
    }

    private static IEnumerable<string> KindsIn(JsonElement stage)
    {
        foreach (var piece in stage.GetProperty("base").GetProperty("pieces").EnumerateArray())
        {
            if (piece.GetProperty("kind").GetString() == "Building")
                yield return $"pad {piece.GetProperty("sells").GetString()}";
        }
        foreach (var piece in stage.GetProperty("front").GetProperty("pieces").EnumerateArray())
        {
            var kind = piece.GetProperty("kind").GetString();
            if (kind == "Mine")
                yield return "mine";
            if (kind != "Zone")
                continue;
            foreach (var enemy in piece.GetProperty("enemies").EnumerateArray())
                yield return $"enemy {enemy.GetProperty("type").GetString()}";
        }
        // A stage without a finish counts as ending at a flag, just like one whose finish names
        // neither chest nor hostages.
        if (!stage.TryGetProperty("finish", out var finish))
            yield return "finish Flag";
        else if (finish.TryGetProperty("chest", out _))
            yield return "finish Chest";
        else if (finish.TryGetProperty("hostages", out _))
            yield return "finish Hostages";
        else
            yield return "finish Flag";
    }
}
