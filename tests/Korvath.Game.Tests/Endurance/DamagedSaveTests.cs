/*
 * Starts the game from saves that are wrong in value, type or shape, and demands that it can still
 * be played. Damage goes either under the individual keys or into the snapshot text, which
 * SnapshotOfAFullBase produces from a real session so that many fields are filled. The damaged
 * save is put in place before the start, and AssertPlaysOn then plays with the autopilot and
 * checks the hero's place and the error list.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Korvath.Game.Tests.Content;
using Korvath.Game.Tests.Core;

namespace Korvath.Game.Tests.Endurance;

public sealed class DamagedSaveTests : LevelTest
{
    private const int Fortune = 999_999;

    /// <summary>
    /// Reflection picks up new keys by itself, but the cast means that each public static field of
    /// Saves must hold a string. The version key is left intact.
    /// </summary>
    private static IEnumerable<string> Keys =>
        typeof(Saves)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(key => (string)key.GetValue(null)!)
            .Except([Saves.ApplicationVersionKey]);

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(2_000_000_000)]
    [InlineData(Fortune)]
    [InlineData(int.MinValue)]
    [InlineData(1.5f)]
    [InlineData("{")]
    public void With_nonsense_under_every_key_the_game_starts_and_plays(object nonsense)
    {
        Start(new SessionOptions { Fps = 20, FillSave = Fill });

        AssertPlaysOn();

        // The value's own type decides how it is stored, so a key read as one type may find
        // another.
        void Fill(PreferenceStore store)
        {
            foreach (var key in Keys)
            {
                if (nonsense is int whole)
                    store.SetInt(key, whole);
                else if (nonsense is float real)
                    store.SetFloat(key, real);
                else
                    store.SetText(key, (string)nonsense);
            }
        }
    }

    [Theory]
    [InlineData("2000000000")]
    [InlineData("-2000000000")]
    [InlineData("99999")]
    [InlineData("-1")]
    [InlineData("0")]
    public void With_nonsense_in_any_field_of_the_snapshot_the_game_starts_and_plays(string number)
    {
        var sound = SnapshotOfAFullBase();
        // The group captures a field name with its colon and, for a list, the opening bracket,
        // such as "upgradesLevel":[ when a number follows. Distinct leaves one game start for each
        // such field.
        var fields = Regex.Matches(sound, """("\w+":\[?)-?\d""").Select(match => match.Groups[1].Value).Distinct();
        foreach (var field in fields)
        {
            // The number changes wherever that field occurs, but in a list only the first element
            // does: [1,0] becomes [-1,0] for -1. Escape is needed because the captured bracket
            // would otherwise open a character class.
            var damaged = Regex.Replace(sound, $"(?<={Regex.Escape(field)})[-+.E\\d]+", number);
            Open(Flag, level: 9, store => store.SetText(Saves.SAVE_DATA, damaged));

            AssertPlaysOn(field);
        }
    }

    [Theory]
    [InlineData("cut to a quarter")]
    [InlineData("cut to three quarters")]
    [InlineData("cut by one character")]
    [InlineData("zeroed")]
    [InlineData("random characters")]
    [InlineData("numbers as texts")]
    [InlineData("truths as numbers")]
    [InlineData("lists as numbers")]
    [InlineData("lists emptied")]
    [InlineData("lists a hundred times as long")]
    [InlineData("records as nulls")]
    [InlineData("a sea of coins")]
    public void With_a_snapshot_damaged_in_its_shape_the_game_starts_and_plays(string damage)
    {
        var sound = SnapshotOfAFullBase();
        // Matches lists without nested lists or records, and not empty ones, so only lists of
        // plain values are altered.
        var innermostList = new Regex(@"\[([^\[\]{}]+)\]");
        // The fixed seed repeats the same characters in each run.
        var random = new Random(1);
        // Most cases are text edits that keep valid JSON but change its types or sizes, while the
        // cuts, zeros and random characters break the syntax. For a list [1,0], the hundredfold
        // case writes 200 numbers. The last case puts 100,000 coins in place of the list under
        // FieldCoins.
        var damaged = damage switch
        {
            "cut to a quarter" => sound[..(sound.Length / 4)],
            "cut to three quarters" => sound[..(sound.Length * 3 / 4)],
            "cut by one character" => sound[..^1],
            "zeroed" => new string('\0', sound.Length),
            "random characters" => new string([.. sound.Select((_, i) => (char)random.Next(1, 256))]),
            "numbers as texts" => Regex.Replace(sound, @"(?<=:)(-?[\d.E+-]+)", "\"$1\""),
            "truths as numbers" => sound.Replace("true", "1").Replace("false", "0"),
            "lists as numbers" => innermostList.Replace(sound, "7"),
            "lists emptied" => innermostList.Replace(sound, "[]"),
            "lists a hundred times as long" => innermostList.Replace(sound, list =>
                $"[{string.Join(',', Enumerable.Repeat(list.Groups[1].Value, 100))}]"
            ),
            "records as nulls" => Regex.Replace(sound, @"(?<="":)\{[^{}\[\]]*\}", "null"),
            _ => Regex.Replace(
                sound,
                @"(?<=""FieldCoins"":)\[[^\]]*\]",
                $"[{string.Join(',', Enumerable.Repeat("""{"CoinPositionX":1,"Value":1}""", 100_000))}]"
            ),
        };
        // A pattern that matches nothing would leave the snapshot sound and the test empty, so
        // that counts as a failure.
        Assert.NotEqual(sound, damaged);
        Open(Flag, level: 9, store => store.SetText(Saves.SAVE_DATA, damaged));

        AssertPlaysOn(damage);
        Assert.InRange(World.All<Currency>().Count, 0, 1000);
    }

    [Fact]
    public void Absurd_daily_records_neither_hang_the_start_nor_pay_out()
    {
        var rewards = string.Join(',', Enum.GetNames<DailyBonusType>().Select(kind => $"{kind}:{int.MaxValue}"));
        Open(level: 9, fillSave: store =>
        {
            // After the huge rewards come a number in place of a name, a pair with both sides
            // empty and an entry without a colon.
            store.SetText(Saves.DAILY_BONUS_PENDING, $"{rewards},77:1,:,x");
            store.SetInt("DailyTasksRecord_0", 1);
            foreach (var field in (string[])["TaskGroup", "TaskNumber", "Progress"])
                store.SetInt($"DailyTasksRecord_0_{field}", int.MaxValue);
        });

        AssertPlaysOn();

        Assert.Equal(0, Saves.SoftCurrency.Value);
    }

    [Fact]
    public void A_fortune_falls_from_the_dying_hero_as_a_heap_of_bearable_size()
    {
        Open(fillSave: store => store.SetInt(Saves.SoftCurrencyKey, Fortune));

        // Far more damage than his health. The 999,999 silver must fall as 1000 coins, which
        // cannot all be equal, since 999 each would leave 999 over; the sum shows that none is
        // lost.
        Hero.ChangeHealth(-1e6f, isBomb: false);

        var heap = World.All<Currency>().FindAll(coin => coin.Data.IsFromDeadPlayer);
        Assert.Equal((1000, Fortune), (heap.Count, heap.Sum(coin => coin.Data.Value)));
    }

    /// <summary>
    /// Clearing a zone and taking the focus away come before Snapshot is read, so that it reflects
    /// play in progress. The pads are then marked as paid and the stocks as unlocked directly in
    /// the data, without buying them.
    /// </summary>
    private string SnapshotOfAFullBase()
    {
        Play(Flag, level: 9);
        Kill(Stage.EnemyZones[0].combatBotZone.AllBot);
        Host.SetFocus(false);
        var data = Snapshot!;
        data.BuildsData.ForEach(pad => (pad.currentPrice, pad.stockData.isUnlock) = (pad.completedPrice, true));
        data.BotBuildItems.ForEach(pad => pad.currentPrice = pad.completedPrice);
        return SnapshotJson.Write(data);
    }

    /// <summary>
    /// The damage text only labels a failure, which matters where one test tries many fields in a
    /// loop.
    /// </summary>
    private void AssertPlaysOn(string damage = "")
    {
        Assert.True(new Autopilot().PlayUntil(Game, () => IsPlaying && Hero.IsInControl, withinSeconds: 30), damage);
        Game.RunFor(1);
        Assert.True(Stage.Node.GetBelow<StageBorders>().Enclose(Hero.Position), damage);
        Assert.True(Game.Errors.Count == 0, $"{damage} {Game.Errors.FirstOrDefault()}");
    }
}
