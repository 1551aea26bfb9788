using System.Diagnostics;
using Korvath.Core.Composition;
using Korvath.Core.Saving;
using Korvath.Core.Snapshot;
using Korvath.Desktop.Tests.Fixtures;
using Korvath.Engine.Storage;
using Korvath.Playtest.Sessions;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;
using Xunit.Abstractions;

namespace Korvath.Desktop.Tests;

/// <summary>
/// Kills the autopilot's real-time play with SIGKILL at random moments, mostly while it pays into a pad, and starts it
/// again on the same folder: what the player owned a second before the kill, and how far he had got, must still be
/// in the store, and the next start must play on from there.
/// </summary>
public sealed class KilledPlayTests(ITestOutputHelper output)
{
    /// <summary>Few enough for every run of the tests. A long run by hand sets KORVATH_PLAY_KILLS, to 200 say.</summary>
    private static readonly int Kills = int.TryParse(
        Environment.GetEnvironmentVariable("KORVATH_PLAY_KILLS"),
        out var n
    )
        ? n
        : 3;

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestWaitForBuying = TimeSpan.FromSeconds(6);
    private const double LeastSeconds = 0.5;
    private const double MostSeconds = 8;

    /// <summary>A player in the middle of the campaign, with coins to spend from the first moment.</summary>
    private const int LevelsDone = 3;
    private const int Silver = 400;
    private const int Gold = 40;

    [Fact]
    public void Play_killed_while_buying_keeps_every_coin_paid_and_goes_on_with_the_stage()
    {
        using var data = new TempFolder();
        var seed = int.TryParse(Environment.GetEnvironmentVariable("KORVATH_PLAY_SEED"), out var s) ? s : 1;
        var dice = new Random(seed);
        var tally = new Tally();
        Holdings? left = null;
        using (var store = PreferenceStore.Open(data.PathOf(DataFolder.SaveName), NullLogger.Instance))
        {
            store.SetText(Saves.ApplicationVersionKey, Surroundings.ProductVersion);
            store.SetInt(Saves.LevelCompleteKey, LevelsDone);
            store.SetInt(Saves.SoftCurrencyKey, Silver);
            store.SetInt(Saves.HardCurrencyKey, Gold);
        }

        for (var kill = 0; kill < Kills; kill++)
        {
            using var game = ChildProcess.Run(
                typeof(GameSession).Assembly,
                ["play", "--data-dir", data.Location, "--real-time", "--levels", "1000", "--seed", $"{kill}"]
            );

            var history = new List<(TimeSpan At, Holdings Held)>();
            var clock = Stopwatch.StartNew();
            game.Until(() => IsPlayingOn(Poll(data, history, clock), left), "play went on after the start");
            if (left is { Snapshot: not null } && history[^1].Held is var resumed && IsComparable(left, resumed))
            {
                tally.Resumed(left, resumed);
                Assert.True(resumed.Paid >= left.Paid, $"Kill {kill - 1}: the stage went on without its pads.");
            }

            var moment = clock.Elapsed + TimeSpan.FromSeconds(LeastSeconds + dice.NextDouble() * MostSeconds);
            var lastChance = moment + LongestWaitForBuying;
            var buying = false;
            game.Until(
                () =>
                {
                    Poll(data, history, clock);
                    buying = IsBuying(history);
                    return clock.Elapsed >= moment && (buying || clock.Elapsed >= lastChance);
                },
                "its moment came"
            );
            Thread.Sleep(dice.Next(0, 200));
            var killedAt = clock.Elapsed;
            game.Send(ChildProcess.Kill);
            game.WaitForExit();

            var after = ReadCopyOf(data);
            var last = history[^1].Held;
            var before = history.LastOrDefault(entry => entry.At <= killedAt - Grace, history[0]).Held;
            tally.Killed(before, last, after, buying);
            Assert.True(after.Progress.CompareTo(last.Progress) >= 0, $"Kill {kill}: {last} went back to {after}.");
            Assert.False(
                buying && IsComparable(before, after) && after.Owned < before.Owned,
                $"Kill {kill}: {before.Owned} coins a second before the kill, {after.Owned} after it. {before} / {after}"
            );
            Assert.False(last.Snapshot is not null && after.Snapshot is null, $"Kill {kill}: the stage was lost.");
            left = after;
            TopUp(data);
        }

        output.WriteLine(tally.ToString());
        Assert.Empty(Directory.GetFiles(data.Location, "*damaged*"));
        Assert.Equal(0, tally.LostCoins);
    }

    /// <summary>Gives a player who has spent his coins some more, between two runs, so that the next has some to pay.</summary>
    private static void TopUp(TempFolder data)
    {
        using var store = PreferenceStore.Open(data.PathOf(DataFolder.SaveName), NullLogger.Instance);
        if (store.GetInt(Saves.SoftCurrencyKey) < Silver / 4)
            store.SetInt(Saves.SoftCurrencyKey, store.GetInt(Saves.SoftCurrencyKey) + Silver / 2);
    }

    /// <summary>Coins leave the hand for a pad.</summary>
    private static bool IsBuying(List<(TimeSpan At, Holdings Held)> history) =>
        history.Count >= 2
        && history[^1].Held.Hand < history[^2].Held.Hand
        && history[^1].Held.Level == history[^2].Held.Level;

    /// <summary>Nothing was spent on what is not counted: a level, an upgrade, the hero's level, a machine's stacks.</summary>
    private static bool IsComparable(Holdings before, Holdings after) =>
        (before.Level, before.PlayerLevel, before.Spent) == (after.Level, after.PlayerLevel, after.Spent);

    /// <summary>The stage was saved anew since the start, or play got further than where it was left.</summary>
    private static bool IsPlayingOn(Holdings? now, Holdings? left) =>
        now is { Snapshot: not null }
        && (left is null || now.Text != left.Text || now.Progress.CompareTo(left.Progress) > 0);

    private static Holdings? Poll(TempFolder data, List<(TimeSpan At, Holdings Held)> history, Stopwatch clock)
    {
        Thread.Sleep(PollInterval);
        if (!File.Exists(data.PathOf(DataFolder.SaveName)))
            return null;
        try
        {
            var held = Read(data.PathOf(DataFolder.SaveName), SqliteOpenMode.ReadOnly);
            history.Add((clock.Elapsed, held));
            return held;
        }
        catch (SqliteException)
        {
            // Caught between the game's own steps of creating the file.
            return null;
        }
    }

    /// <summary>The game would go on from a copy of what the kill left, and the copy is read as the game reads it.</summary>
    private static Holdings ReadCopyOf(TempFolder data)
    {
        using var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(data.Location))
            File.Copy(file, copy.PathOf(Path.GetFileName(file)));
        return Read(copy.PathOf(DataFolder.SaveName), SqliteOpenMode.ReadWrite);
    }

    private static Holdings Read(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
        };
        using var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        using var select = new SqliteCommand("SELECT key, value FROM prefs", connection);
        using var rows = select.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);
        return new Holdings(values);
    }

    /// <summary>What the store holds of one moment of play.</summary>
    private sealed record Holdings
    {
        public Holdings(Dictionary<string, object> values)
        {
            int Whole(string key, int fallback = 0) =>
                values.TryGetValue(key, out var value) && value is long whole ? (int)whole : fallback;
            Level = Whole(Saves.LevelCompleteKey);
            PlayerLevel = Whole(Saves.PLAYER_LEVEL, 1);
            Progress = (Level, Whole(Saves.CURRENT_STAGE), Whole(Saves.STAGE), PlayerLevel);
            Text = values.TryGetValue(Saves.SAVE_DATA, out var text) ? (string)text : "";
            Snapshot = SnapshotJson.Read(Text);
            Hand = Whole(Saves.SoftCurrencyKey) + Whole(Saves.HardCurrencyKey);
            var paid = Snapshot?.BuildsData.Sum(pad => pad.currentPrice + pad.stockData.currentValue) ?? 0;
            var units = Snapshot?.BotBuildItems.Sum(pad => pad.currentPrice) ?? 0;
            var medic = Snapshot?.AdditionLevelData.MedicUpgradeBuildData?.CurrentValue ?? 0;
            Owned = Hand + Whole(Saves.PLAYER_LEVEL_VALUE) + paid + units + medic;
            var extras = Snapshot?.AdditionLevelData;
            string[] pads =
            [
                .. Snapshot?.BuildsData.Select(pad =>
                    $"{string.Join('.', pad.upgradesLevel)}/{pad.stockData.isUnlock}/{pad.stockData.coinsCount}/{pad.stockData.boxCount}"
                )
                    ?? [],
            ];
            Spent = string.Join(
                ' ',
                [
                    .. pads,
                    $"{extras?.MedicUpgradeBuildData?.UpgradeLevel}",
                    $"{extras?.ConvectorData?.InCount}/{extras?.ConvectorData?.OutCount}",
                    $"{extras?.StorageData?.InCount}",
                ]
            );
        }

        public int Level { get; }
        public int PlayerLevel { get; }

        /// <summary>Levels done, the stage within the level, stages done in all, and the hero's level.</summary>
        public (int, int, int, int) Progress { get; }
        public string Text { get; }
        public SaveData? Snapshot { get; }
        public int Hand { get; }

        /// <summary>In hand, and paid into pads and the hero's level pad.</summary>
        public int Owned { get; }

        /// <summary>Paid into pads and the hero's level pad.</summary>
        public int Paid => Owned - Hand;

        /// <summary>What coins become besides what they pay: upgrades, weapon boxes, the machines' stacks.</summary>
        public string Spent { get; }

        public override string ToString() =>
            $"progress {Progress}, {Owned} coins owned, {Hand} in hand, pads "
            + string.Join(' ', Snapshot?.BuildsData.Select(pad => pad.currentPrice) ?? [])
            + " units "
            + string.Join(' ', Snapshot?.BotBuildItems.Select(pad => pad.currentPrice) ?? []);
    }

    private sealed class Tally
    {
        private int _kills;
        private int _whileBuying;
        private int _compared;
        private int _resumedCompared;

        public int LostCoins { get; private set; }
        public int GoneBack { get; private set; }
        public int LostStages { get; private set; }
        public int LostAtResume { get; private set; }

        public void Killed(Holdings before, Holdings last, Holdings after, bool buying)
        {
            _kills++;
            _whileBuying += buying ? 1 : 0;
            if (buying && IsComparable(before, after))
            {
                _compared++;
                LostCoins += Math.Max(0, before.Owned - after.Owned);
            }
            GoneBack += after.Progress.CompareTo(last.Progress) < 0 ? 1 : 0;
            LostStages += last.Snapshot is not null && after.Snapshot is null ? 1 : 0;
        }

        public void Resumed(Holdings left, Holdings resumed)
        {
            _resumedCompared++;
            LostAtResume += Math.Max(0, left.Paid - resumed.Paid);
        }

        public override string ToString() =>
            $"{_kills} kills, {_whileBuying} while buying, {_compared} of them compared: {LostCoins} coins lost; "
            + $"{GoneBack} went back, {LostStages} stages lost; {_resumedCompared} restarts compared with the kill "
            + $"before: {LostAtResume} paid coins missing. Every start played on.";
    }
}
