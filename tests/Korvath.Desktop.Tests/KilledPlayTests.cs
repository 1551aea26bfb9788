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
/// Kills the autopilot's real-time play with SIGKILL while it pays, into a pad, a ladder's step, a machine or the
/// hero's level, and starts it again on the same folder: the coins the player owned a second before the kill, and how
/// far he had got, must still be in the store, and the next start must play on from there.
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

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestWaitForBuying = TimeSpan.FromSeconds(10);

    /// <summary>Long runs let play get further between kills, to wins and the next stages, and to other things to buy.</summary>
    private static readonly double MostSecondsFirst = Kills > 10 ? 12 : 3;
    private const int MostMillisecondsLate = 60;

    /// <summary>
    /// A player in the middle of the campaign, whose camps have stocks, with coins to spend at once, and a hero two
    /// levels short of the last, so that his level is not all the coins are spent on.
    /// </summary>
    private const int LevelsDone = 4;
    private const int HeroLevel = 8;
    private const int Silver = 600;
    private const int Gold = 60;

    [Fact]
    public void Play_killed_while_buying_keeps_every_coin_paid_and_goes_on_with_the_stage()
    {
        using var data = new TempFolder();
        var seed = int.TryParse(Environment.GetEnvironmentVariable("KORVATH_PLAY_SEED"), out var s) ? s : 1;
        var dice = new Random(seed);
        var tally = new Tally();
        var prices = new PriceBook();
        Holdings? left = null;
        var faults = new List<string>();
        using (var store = PreferenceStore.Open(data.PathOf(DataFolder.SaveName), NullLogger.Instance))
        {
            store.SetText(Saves.ApplicationVersionKey, Surroundings.ProductVersion);
            store.SetInt(Saves.LevelCompleteKey, LevelsDone);
            store.SetInt(Saves.SoftCurrencyKey, Silver);
            store.SetInt(Saves.HardCurrencyKey, Gold);
            store.SetInt(Saves.PLAYER_LEVEL, HeroLevel);
        }

        for (var kill = 0; kill < Kills; kill++)
        {
            using var game = ChildProcess.Run(
                typeof(GameSession).Assembly,
                [
                    "play",
                    "--data-dir",
                    data.Location,
                    "--real-time",
                    "--prices",
                    "--levels",
                    "1000",
                    "--seed",
                    $"{seed}{kill}",
                ]
            );

            var history = new List<(TimeSpan At, Holdings Held)>();
            var clock = Stopwatch.StartNew();
            game.Until(() => IsPlayingOn(Poll(data, history, clock), left), "play went on after the start");
            prices.Read(game.Errors);
            if (left is { Snapshot: not null })
            {
                tally.Resumed(game.Errors.Contains(ContinueOffered));
                var missing = prices.Shortfall(left, history[^1].Held, [], silverSinceSaved: 0);
                tally.LostAtResume += missing;
                if (missing > 0)
                    faults.Add($"Kill {kill - 1}: the start took {missing} coins. {left} / {history[^1].Held}");
            }

            var earliest = clock.Elapsed + TimeSpan.FromSeconds(dice.NextDouble() * MostSecondsFirst);
            var lastChance = earliest + LongestWaitForBuying;
            var buying = false;
            game.Until(
                () =>
                {
                    Poll(data, history, clock);
                    buying = IsBuying(history);
                    return clock.Elapsed >= earliest && (buying || clock.Elapsed >= lastChance);
                },
                "its moment came"
            );
            var late = clock.Elapsed + TimeSpan.FromMilliseconds(dice.Next(0, MostMillisecondsLate));
            while (clock.Elapsed < late)
                Poll(data, history, clock);
            var killedAt = clock.Elapsed;
            game.Send(ChildProcess.Kill);
            game.WaitForExit();
            prices.Read(game.Errors);

            var after = ReadCopyOf(data);
            var last = history[^1].Held;
            var since = history.FindLastIndex(entry => entry.At <= killedAt - Grace) is var i and >= 0 ? i : 0;
            var window = history[since..].Select(entry => entry.Held).Append(after).ToList();
            var lost = prices.Shortfall(window[0], after, window, SilverSinceSaved(history, since));
            tally.Killed(window[0], last, after, buying, lost, window);
            if (after.Progress.CompareTo(last.Progress) < 0)
                faults.Add($"Kill {kill}: {last} went back to {after}.");
            if (lost > 0)
                faults.Add($"Kill {kill}: {lost} coins lost. {window[0]} / {last} / {after}");
            if (last.Snapshot is not null && after.Snapshot is null)
                faults.Add($"Kill {kill}: the stage was lost.");
            left = after;
            TopUp(data);
        }

        output.WriteLine(tally.ToString());
        faults.ForEach(output.WriteLine);
        Assert.Empty(Directory.GetFiles(data.Location, "*damaged*"));
        Assert.Empty(faults);
    }

    private const string ContinueOffered = "continue offered";

    /// <summary>Gives a player who has spent his coins some more, between two runs, so that the next has some to pay.</summary>
    private static void TopUp(TempFolder data)
    {
        using var store = PreferenceStore.Open(data.PathOf(DataFolder.SaveName), NullLogger.Instance);
        if (store.GetInt(Saves.SoftCurrencyKey) < Silver / 3)
            store.SetInt(Saves.SoftCurrencyKey, store.GetInt(Saves.SoftCurrencyKey) + Silver);
        if (store.GetInt(Saves.HardCurrencyKey) < Gold / 3)
            store.SetInt(Saves.HardCurrencyKey, store.GetInt(Saves.HardCurrencyKey) + Gold);
    }

    /// <summary>
    /// Silver that came into the hand after the stage was last saved, in the store as one moment of the history found
    /// it: a coin that the hero takes off a machine is in his hand at once, but still on the machine in the snapshot
    /// until the stage is saved again, within a second, and the machine may have converted more coins meanwhile. The
    /// step that brought the snapshot in is counted too, as what it brought may have come just after the save.
    /// </summary>
    private static int SilverSinceSaved(List<(TimeSpan At, Holdings Held)> history, int at)
    {
        var gained = 0;
        for (var i = at; i > 0 && history[i].Held.Text == history[at].Held.Text; i--)
            gained += Math.Max(0, history[i].Held.Silver - history[i - 1].Held.Silver);
        return gained;
    }

    /// <summary>Coins leave the hand: for a pad, a ladder's step, a machine or the hero's level.</summary>
    private static bool IsBuying(List<(TimeSpan At, Holdings Held)> history) =>
        history.Count >= 2
        && history[^1].Held.Hand < history[^2].Held.Hand
        && history[^1].Held.Level == history[^2].Held.Level
        && !IsDeath(history[^2].Held, history[^1].Held);

    /// <summary>The hero fell, and dropped all he carried on the ground.</summary>
    private static bool IsDeath(Holdings before, Holdings after) =>
        after is { Silver: 0, Gold: 0 } && before.Hand - after.Hand > 2;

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
            HeroPaid = Whole(Saves.PLAYER_LEVEL_VALUE);
            Progress = (Level, Whole(Saves.CURRENT_STAGE), Whole(Saves.STAGE), PlayerLevel);
            Text = values.TryGetValue(Saves.SAVE_DATA, out var text) ? (string)text : "";
            Snapshot = SnapshotJson.Read(Text);
            Silver = Whole(Saves.SoftCurrencyKey);
            Gold = Whole(Saves.HardCurrencyKey);
        }

        public int Level { get; }
        public int Stage => Progress.Item2;
        public int PlayerLevel { get; }

        /// <summary>Paid into the hero's next level.</summary>
        public int HeroPaid { get; }

        /// <summary>Levels done, the stage within the level, stages done in all, and the hero's level.</summary>
        public (int, int, int, int) Progress { get; }
        public string Text { get; }
        public SaveData? Snapshot { get; }
        public int Silver { get; }
        public int Gold { get; }
        public int Hand => Silver + Gold;

        public IEnumerable<StockData> Stocks => Snapshot?.BuildsData.Select(pad => pad.stockData) ?? [];

        public StockData? StockOf(int pad) => Snapshot?.BuildsData.ElementAtOrDefault(pad)?.stockData;

        public int Units => Snapshot?.BotBuildItems.Sum(pad => pad.currentPrice) ?? 0;

        /// <summary>Coins that the converter has taken in and not yet put out, the one in work included.</summary>
        public int InConverter => Math.Max(0, Snapshot?.AdditionLevelData.ConvectorData?.InCount ?? 0);

        /// <summary>Coins on the machines' outlets, which the hero takes back into his hand.</summary>
        public int OnOutlets =>
            (Snapshot?.AdditionLevelData.ConvectorData?.OutCount ?? 0)
            + Math.Max(0, (Snapshot?.AdditionLevelData.StorageData?.InCount ?? -1) + 1);

        /// <summary>How much each kind of thing holds, in coins or in steps, to tell what was bought.</summary>
        public Dictionary<string, int> Kinds() =>
            new()
            {
                ["pads"] = Snapshot?.BuildsData.Sum(pad => pad.currentPrice + pad.stockData.currentValue) ?? 0,
                ["ladders"] = Snapshot?.BuildsData.Sum(pad => pad.upgradesLevel.Sum()) ?? 0,
                ["stocks"] = Stocks.Sum(stock => stock.coinsCount + stock.boxCount),
                ["units"] = Units,
                ["machines"] = InConverter + OnOutlets,
                ["medics"] = Snapshot?.AdditionLevelData.MedicUpgradeBuildData is { } tent
                    ? tent.CurrentValue + tent.UpgradeLevel * 1000
                    : 0,
                ["hero"] = HeroPaid + PlayerLevel * 1000,
            };

        public override string ToString() =>
            $"progress {Progress}, {Silver}+{Gold} in hand, hero paid {HeroPaid}, pads "
            + string.Join(
                ' ',
                Snapshot?.BuildsData.Select(pad =>
                    $"{pad.currentPrice}[{string.Join('.', pad.upgradesLevel)}]"
                    + $"{pad.stockData.currentValue}:{pad.stockData.coinsCount}+{pad.stockData.boxCount}"
                )
                    ?? []
            )
            + " units "
            + string.Join(' ', Snapshot?.BotBuildItems.Select(pad => pad.currentPrice) ?? [])
            + $" medic {Snapshot?.AdditionLevelData.MedicUpgradeBuildData?.UpgradeLevel}"
            + $"/{Snapshot?.AdditionLevelData.MedicUpgradeBuildData?.CurrentValue}"
            + $" converter {Snapshot?.AdditionLevelData.ConvectorData?.InCount}"
            + $"/{Snapshot?.AdditionLevelData.ConvectorData?.OutCount}"
            + $" storage {Snapshot?.AdditionLevelData.StorageData?.InCount}";
    }

    /// <summary>What the steps of the ladders cost, as the play tells them for each stage.</summary>
    private sealed class PriceBook
    {
        private readonly Dictionary<(int Level, int Stage), int[]?[][]> _pads = [];
        private int[] _hero = [];
        private int[] _medic = [];

        public void Read(IEnumerable<string> lines)
        {
            foreach (var line in lines.Where(line => line.StartsWith("prices ")))
            {
                var words = line.Split(' ');
                var at = (int.Parse(words[1]), int.Parse(words[2]));
                var fields = words[3..].ToDictionary(word => word.Split('=')[0], word => word.Split('=')[1]);
                _hero = Steps(fields["hero"]);
                _medic = fields["medic"] == "-" ? [] : Steps(fields["medic"]);
                int[]?[][] pads =
                [
                    .. fields["pads"]
                        .Split('|')
                        .Select(pad => pad == "-" ? [] : pad.Split('/').Select(Steps).ToArray()),
                ];
                if (_pads.TryGetValue(at, out var known))
                    pads = [.. pads.Select((pad, i) => pad.Length == 0 ? known.ElementAtOrDefault(i) ?? [] : pad)];
                _pads[at] = pads;
            }
        }

        /// <summary>
        /// What the player owns, as the store holds it: coins in hand, paid into pads, stocks, the medics' tent and
        /// the hero's level, held by the machines, and the steps of every ladder he bought, at what they cost.
        /// </summary>
        public int Owned(Holdings held) => HeroOwned(held) + StageOwned(held);

        private int HeroOwned(Holdings held) => held.Hand + held.HeroPaid + _hero.Take(held.PlayerLevel).Sum();

        /// <summary>What the running stage's snapshot holds; a win leaves none of it.</summary>
        private int StageOwned(Holdings held)
        {
            if (held.Snapshot is not { } snapshot)
                return 0;
            var ladders = _pads.GetValueOrDefault((held.Level, held.Stage)) ?? [];
            var pads = snapshot.BuildsData.Select(
                (pad, i) =>
                    pad.currentPrice
                    + pad.stockData.currentValue
                    + pad.stockData.coinsCount
                    + pad.stockData.boxCount
                    + pad.upgradesLevel.Select(
                            (step, j) => Bought(ladders.ElementAtOrDefault(i)?.ElementAtOrDefault(j), step, $"pad {i}")
                        )
                        .Sum()
            );
            var extras = snapshot.AdditionLevelData;
            var medic = extras.MedicUpgradeBuildData is { } tent
                ? tent.CurrentValue + Bought(_medic, tent.UpgradeLevel, "medics' tent")
                : 0;
            return pads.Sum() + held.Units + medic + held.InConverter + held.OnOutlets;
        }

        /// <summary>
        /// Boxes that soldiers took: those that were there, and those made since of coins that were there, and are
        /// gone. A coin paid into the stock since, made into a box and taken, would be missed, but making a box takes
        /// longer than the second that is compared.
        /// </summary>
        private static int BoxesTaken(StockData? from, StockData? to) =>
            from is null || to is null
                ? 0
                : Math.Max(0, from.boxCount + Math.Max(0, from.coinsCount - to.coinsCount) - to.boxCount);

        private static int Bought(int[]? ladder, int step, string where)
        {
            if (step == 0)
                return 0;
            Assert.True(ladder is { Length: > 0 }, $"No prices were told for the ladder of {where}.");
            return ladder.Skip(1).Take(step).Sum();
        }

        /// <summary>
        /// Coins owned at the start of the window and not at its end, over what play takes by its rules in between:
        /// a win takes the stage, the next stage takes the units' pads and what the fallen hero left on the ground,
        /// and soldiers take boxes. A start whose snapshot is older than its hand holds twice the coins that the hero
        /// took off the machines in between: the machines' coins that are gone by the end are not counted, up to the
        /// silver that came into the hand after the stage was saved.
        /// </summary>
        public int Shortfall(Holdings from, Holdings to, IReadOnlyList<Holdings> window, int silverSinceSaved)
        {
            var taken = 0;
            if (to.Level != from.Level)
                taken += StageOwned(from);
            else
            {
                if (to.Stage != from.Stage)
                    taken += from.Units;
                taken += Enumerable
                    .Range(0, from.Snapshot?.BuildsData.Count ?? 0)
                    .Sum(pad => BoxesTaken(from.StockOf(pad), to.StockOf(pad)));
                taken += Math.Clamp(
                    from.InConverter + from.OnOutlets - to.InConverter - to.OnOutlets,
                    0,
                    silverSinceSaved
                );
            }
            taken += to.Level == from.Level && to.Stage == from.Stage ? 0 : Heap(from);
            return Math.Max(0, Owned(from) + Heap(from) - taken - Owned(to) - Heap(to));
        }

        /// <summary>What the fallen hero left on the ground and has not picked up, which goes with the stage.</summary>
        private static int Heap(Holdings held) =>
            held.Snapshot?.FieldCoins.Where(coin => coin.IsFromDeadPlayer).Sum(coin => coin.Value) ?? 0;

        private static int[] Steps(string list) => [.. list.Split(',').Select(int.Parse)];
    }

    private sealed class Tally
    {
        private int _kills;
        private int _whileBuying;
        private int _deaths;
        private int _acrossStages;
        private int _acrossLevels;
        private int _resumed;
        private int _offered;
        private readonly Dictionary<string, int> _bought = [];

        public int LostCoins { get; private set; }
        public int GoneBack { get; private set; }
        public int LostStages { get; private set; }
        public int LostAtResume { get; set; }

        public void Killed(Holdings before, Holdings last, Holdings after, bool buying, int lost, List<Holdings> window)
        {
            _kills++;
            _whileBuying += buying ? 1 : 0;
            if (buying && before.Level == after.Level)
            {
                var (was, now) = (before.Kinds(), last.Kinds());
                foreach (var kind in was.Keys.Where(kind => now[kind] > was[kind]))
                    _bought[kind] = _bought.GetValueOrDefault(kind) + 1;
            }
            _deaths += window.Zip(window.Skip(1)).Any(step => IsDeath(step.First, step.Second)) ? 1 : 0;
            _acrossLevels += before.Level != after.Level ? 1 : 0;
            _acrossStages += before.Level == after.Level && before.Stage != after.Stage ? 1 : 0;
            LostCoins += lost;
            GoneBack += after.Progress.CompareTo(last.Progress) < 0 ? 1 : 0;
            LostStages += last.Snapshot is not null && after.Snapshot is null ? 1 : 0;
        }

        public void Resumed(bool offered)
        {
            _resumed++;
            _offered += offered ? 1 : 0;
        }

        public override string ToString() =>
            $"{_kills} kills, {_whileBuying} while buying (in their last second: "
            + string.Join(", ", _bought.OrderBy(kind => kind.Key).Select(kind => $"{kind.Value} {kind.Key}"))
            + $"), all compared coin by coin ({_acrossStages} across a stage's "
            + $"end, {_acrossLevels} across a win, {_deaths} across a fall): {LostCoins} coins lost; {GoneBack} went "
            + $"back, {LostStages} stages lost; {_resumed} restarts with a stage, {_offered} offered to continue, "
            + $"{LostAtResume} coins missing after them. Every start played on.";
    }
}
