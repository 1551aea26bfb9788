/*
 * Plays a whole level with an autopilot, closes the game at random moments and checks that each
 * restart restores what was saved. A round plays on, drops the focus, notes the saved state,
 * restarts, saves again and compares the two snapshots through AssertHolds. After the last closing
 * the level must still be winnable.
 */
using System.Text.Json.Nodes;

namespace Korvath.Game.Tests.Core;

public sealed class WholeLevelTests : LevelTest
{
    private const int Closings = 10;
    /// <summary>
    /// In seconds of play, so twenty minutes for what is left after the closings.
    /// </summary>
    private const float LongestLevel = 20 * 60;

    private static bool IsWon => Saves.WonLevel.Value != 0;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_game_closed_at_random_moments_always_continues_as_it_was_and_is_won(int seed)
    {
        // The seed fixes the moments of closing, so a failing case can be repeated.
        var moments = new Dice(seed);
        Play();
        for (var i = 0; i < Closings; i++)
        {
            // A win before the chosen moment ends the test early as passed, since no running level
            // is left to close.
            if (new Autopilot().PlayUntil(Game, () => IsWon, moments.Between(5, 70)))
                return;
            Host.SetFocus(false);
            var (stage, closed) = (Saves.CurrentStage.Value, Saves.SaveData.Value);
            var wallet = (Saves.SoftCurrency.Value, Saves.HardCurrency.Value);

            Game.Restart();

            Assert.Equal((UiState.Save, stage), (Game.Resolve<UiController>().UiState, Levels.CurrentIndex));
            Assert.Equal(wallet, (Saves.SoftCurrency.Value, Saves.HardCurrency.Value));
            // Saving straight after the restore turns the restored stage back into JSON, which can
            // be compared with the earlier snapshot.
            Game.Resolve<SaveSystem>().Save();
            var saved = JsonNode.Parse(closed);
            // A transition writes a storage that is not there as empty, and a running stage as zeros.
            if (Stage.Node.FindBelow<CurrencyStorage>() is null)
                saved?[nameof(SaveData.AdditionLevelData)]!.AsObject().Remove(nameof(AdditionLevelData.StorageData));
            AssertHolds(saved, JsonNode.Parse(Saves.SaveData.Value));
        }

        Assert.True(new Autopilot().PlayUntil(Game, () => IsWon, LongestLevel));
    }

    // A transition's snapshot lists less than the stage it leads to, and a frame has passed since the restore.
    private static void AssertHolds(JsonNode? saved, JsonNode? restored)
    {
        // The saved side leads the recursion, so extra keys or list items on the restored side are
        // accepted, while a saved null matches no case and is not compared.
        switch (saved)
        {
            case JsonObject record:
                foreach (var (name, value) in record)
                    AssertHolds(value, restored![name]);
                break;
            case JsonArray list:
                for (var i = 0; i < list.Count; i++)
                    AssertHolds(list[i], restored![i]);
                break;
            case JsonValue value:
                // Below 0.9 a position may drift during the frame, yet a whole number that is off
                // by one still fails.
                var isSame = value.TryGetValue(out double number)
                    ? Math.Abs(number - (double)restored!) < 0.9
                    : JsonNode.DeepEquals(saved, restored);
                Assert.True(isSame, $"{saved.GetPath()} was {saved} and is {restored}");
                break;
        }
    }
}
