/*
 * Loads a copy of the game's content after breaking or replacing single files in it, and checks
 * the values read or the problems reported. Tests edit the copy first and only then call Load for
 * values or Problems for the list of file, path and message. xUnit makes a new instance for each
 * case, so edits never leak from one case into another.
 */
namespace Korvath.Game.Tests.Content;

public sealed class ContentLoadingTests : IDisposable
{
    private const string Stats = "Configs/BotParameters/Trial.json";

    private readonly ContentCopy _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Values_are_read_in_their_written_forms_over_the_defaults()
    {
        _content.Write(Stats, """{ "range": 2.5, "drops": [{ "type": "Gold" }] }""");
        _content.Write("Configs/Finish/FinishChestConfig/Trial.json", """{ "goldCount": 7 }""");
        _content.Write("Configs/TransportConfig.json", """{ "speed": 12, "spawnScale": [1, 2, 3] }""");

        var content = _content.Load();

        var stats = content.Get<BotStatParameters>("Trial");
        // Only the range and the drops were written; the health of 100 is a default that survives
        // the partial file.
        Assert.Equal((2.5f, 100f, CurrencyType.Gold), (stats.Range, stats.HealthPoint, stats.Drops[0].Type));
        // The record is asked for by its base type, and its folder decides which derived type is
        // made.
        Assert.Equal(7, Assert.IsType<FinishChestConfig>(content.Get<BaseFinishConfig>("Trial")).GoldCount);
        Assert.Equal(new Vector3(1, 2, 3), content.Get<TransportConfig>().SpawnScale);
    }

    /// <summary>
    /// Some of these inputs would pass a lenient reader: Enum.Parse takes "1" as a member's number,
    /// and 1e99 turns into infinity as a float.
    /// </summary>
    [Theory]
    [InlineData(Stats, "{\n \"range\": }", "$", "broken JSON at line 2")]
    [InlineData(Stats, "[]", "$", "expected the fields")]
    [InlineData(Stats, """{ "rang": 1 }""", "$.rang", "unknown field")]
    [InlineData(Stats, """{ "range": 1, "range": 2 }""", "$.range", "twice")]
    [InlineData(Stats, """{ "range": 1e99 }""", "$.range", "expected a number")]
    [InlineData(Stats, """{ "shootsInVolley": 1.5 }""", "$.shootsInVolley", "expected a whole number")]
    [InlineData(Stats, """{ "drops": [null] }""", "$.drops[0]", "found null")]
    [InlineData(Stats, """{ "drops": [{ "type": "1" }] }""", "$.drops[0].type", "one of None, Gold, Silver")]
    [InlineData(Stats, """{ "drops": [{ "type": "Gold", "amount": 2 }] }""", "$.drops[0].value", "must equal amount")]
    [InlineData("Configs/TransportConfig.json", """{ "spawnScale": [1, 2] }""", "$.spawnScale", "three numbers")]
    [InlineData(
        "Configs/ColorConfig.json",
        """{ "items": [{ "textMat": { "color": "red" } }] }""",
        "$.items[0].textMat.color",
        "a colour"
    )]
    [InlineData("Configs/GameSettings.json", """{ "player": "Nobody.Hero" }""", "$.player", "no Template named")]
    [InlineData("Configs/GameSettings.json", """{ "buildSet": [{}] }""", "$.buildSet[0].buildPrefab", "is missing")]
    [InlineData("Configs/GameSettings.json", "{}", "$.hostage", "is missing")]
    [InlineData("Configs/MineConfg.json", "{}", "$", "knows no file")]
    public void A_problem_is_reported_with_its_file_and_path(string file, string json, string path, string message)
    {
        _content.Write(file, json);

        // One bad file may raise several problems, as an empty GameSettings.json does, so the
        // expected one need only be among them.
        Assert.Contains(_content.Problems(), problem =>
            (problem.File, problem.Path) == (file, path) && problem.Message.Contains(message)
        );
    }

    [Fact]
    public void A_record_that_cannot_be_read_is_reported_alone_and_not_again_where_it_is_used()
    {
        _content.Replace("Configs/GameSettings.json", "\"AimedWeapons.Sniper\"", "\"AimedWeapons.Snipr\"");

        // The whole list is compared, so a follow-up problem from a record that refers to the
        // settings would fail the test.
        Assert.Equal(
            [("Configs/GameSettings.json", "$.sniper")],
            _content.Problems().Select(problem => (problem.File, problem.Path))
        );
    }

    [Fact]
    public void All_problems_are_reported_at_once_and_each_only_once()
    {
        _content.Delete("Configs/MineConfig.json");
        _content.Write("Configs/CurrencyConverterConfig.json", """{ "maxCount": 5, "conversionDelay": 0.1 }""");
        _content.Write(Stats, """{ "range": "far", "drops": [{ "type": "Tin" }] }""");

        // The deleted file gives "$", the converter one path and the trial record two. Ordinal
        // sorting makes the result independent of the order in which files are read.
        Assert.Equal(
            ["$", "$.conversionDelay", "$.drops[0].type", "$.range"],
            _content.Problems().Select(problem => problem.Path).Order(StringComparer.Ordinal)
        );
    }
}
