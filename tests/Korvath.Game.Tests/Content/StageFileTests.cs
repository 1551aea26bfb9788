/*
 * Checks the rules that stage files and the order of levels must keep, by writing small JSON files
 * into a copy of the content and searching the reported problems. Most tests start from a valid
 * text and swap one piece of it, so each case shows the rule that this swap breaks. The stage
 * printed in the designers' guide must load as well.
 */
namespace Korvath.Game.Tests.Content;

public sealed class StageFileTests
{
    private const string Stage = """
        {
          "base": { "length": 40, "pieces": [
            { "kind": "Building", "sells": "BusStation", "at": [-7.5, 4.6], "price": 10, "paid": true },
            { "kind": "Building", "sells": "Sniper", "at": [-8, 20], "price": 15 },
            { "kind": "Building", "sells": "Bazooka", "at": [-8, 30], "price": 15 },
            { "kind": "LevelPad", "at": [8, 20] },
            { "kind": "Prop", "prop": "Tyres", "at": [9, 30] } ] },
          "front": { "length": 30, "pieces": [
            { "kind": "Zone", "at": [0, 14], "enemies": [{ "type": "Solder", "at": [0, 0] }] } ] },
          "finish": {}
        }
        """;

    /// <summary>
    /// Two stages in one level let the cases reach rules that compare a stage with the one before
    /// it or depend on being last.
    /// </summary>
    private const string Levels = """
        { "levels": [ {
          "levelParts": [{ "part": "Stages.First" }, { "part": "Stages.Last" }],
          "winReward": { "rewardCount": 1 } } ] }
        """;

    [Theory]
    [InlineData("\"paid\": true", "\"paid\": false", "needs a bus station that is paid")]
    [InlineData("\"kind\": \"LevelPad\"", "\"kind\": \"RecruitPoint\"", "exactly one LevelPad")]
    [InlineData("\"kind\": \"Prop\"", "\"kind\": \"Tree\"", "expected one of")]
    [InlineData("[9, 30]", "[8, 20]", "overlaps the piece at [8, 20]")]
    [InlineData("[9, 30]", "[14, 30]", "out of the lane")]
    [InlineData("[9, 30]", "[1, 22]", "the trucks' way")]
    [InlineData("[8, 20]", "[0, 12]", "the trucks' parking place")]
    [InlineData("Bazooka", "Sniper", "only one Sniper")]
    [InlineData("\"price\": 15", "\"price\": 16", "must begin with the pads of the stage before it")]
    [InlineData("\"finish\": {}", "\"finish\": { \"chest\": \"Supplies\" }", "must end at a flag")]
    [InlineData(
        "\"price\": 15",
        "\"price\": 15, \"currency\": \"Gold\"",
        "must begin with the pads of the stage before it"
    )]
    [InlineData("\"price\": 15", "\"price\": 15, \"heroLevel\": 99", "the hero's last level")]
    [InlineData("[0, 14]", "[9, 14]", "a loot point")]
    [InlineData("[0, 14]", "[0, 14], \"ignoresHero\": true", "in the tutorial's stage, and only there")]
    public void A_broken_rule_is_reported(string text, string replacement, string message)
    {
        using var content = new ContentCopy();
        content.Write("Configs/LevelsConfig.json", Levels);
        content.Write("Stages/First.json", Stage);
        // Only the last stage is changed. Replace swaps each match, so a new price reaches both
        // the Sniper and the Bazooka, while the first stage keeps 15 for both and the pads no
        // longer agree.
        content.Write("Stages/Last.json", Stage.Replace(text, replacement));

        // A single swap may break more than one rule, so other problems are allowed beside the
        // expected one.
        Assert.Contains(content.Problems(), problem => problem.Message.Contains(message));
    }

    [Fact]
    public void The_stage_in_the_designers_guide_loads()
    {
        const string Fence = "```";
        var guide = File.ReadAllText(Path.Combine(RepositoryFolder(), "docs", "designing.md"));
        // Takes the first json block of the guide, from behind its opening fence to the next
        // fence. That block must therefore stay a complete stage.
        var start = guide.IndexOf(Fence + "json", StringComparison.Ordinal) + Fence.Length + "json".Length;
        var stage = guide[start..guide.IndexOf(Fence, start, StringComparison.Ordinal)];
        using var content = new ContentCopy();
        content.Write(
            "Configs/LevelsConfig.json",
            """{ "levels": [{ "levelParts": [{ "part": "Stages.Guide" }], "winReward": { "rewardCount": 1 } }] }"""
        );
        content.Write("Stages/Guide.json", stage);

        // Nothing is asserted afterwards; the test fails if loading throws.
        content.Load();

        static string RepositoryFolder()
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            // Climbs from the build output towards the root until a folder holds the solution
            // file. At the root Parent is null, and the throw ends the search.
            while (!File.Exists(Path.Combine(folder.FullName, "Korvath.slnx")))
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
            return folder.FullName;
        }
    }

    /// <summary>
    /// The first value names the stage of the tutorialLevel, the second the stages of the only
    /// ordinary level, parted by spaces. Four names thus exceed the limit of three.
    /// </summary>
    [Theory]
    [InlineData("First", "First First First First", "from 1 to 3 stages")]
    [InlineData("Tutorial", "First", "must drop at least 10 gold")]
    [InlineData("First", "First", "must be one stage, which holds the Tutorial")]
    [InlineData("Tutorial", "Tutorial", "belongs in the tutorialLevel alone")]
    public void A_broken_order_of_levels_is_reported(string tutorial, string stages, string message)
    {
        using var content = new ContentCopy();
        content.Write("Stages/First.json", Stage);
        content.Write(
            "Configs/LevelsConfig.json",
            $$"""{ "useTutorial": true, "tutorialLevel": {{Level(tutorial)}}, "levels": [{{Level(stages)}}] }"""
        );

        Assert.Contains(content.Problems(), problem => problem.Message.Contains(message));

        static string Level(string names)
        {
            // In a string with two dollar signs single braces are plain JSON and only double ones
            // insert a value.
            var parts = string.Join(", ", names.Split().Select(name => $$"""{ "part": "Stages.{{name}}" }"""));
            return $$"""{ "levelParts": [{{parts}}], "winReward": { "rewardCount": 1 } }""";
        }
    }

    /// <summary>
    /// The lesson hands out 10 coins for a pad that costs 10. A price of 11 can't be paid from
    /// them, and 4 falls below the least price of 5.
    /// </summary>
    [Theory]
    [InlineData("\"price\": 10", "\"price\": 11", "must cover the only pad")]
    [InlineData("\"price\": 10", "\"price\": 4", "must be at least 5")]
    [InlineData("[7.5, 15]", "[-8, 9]", "too near")]
    [InlineData("\"recruits\": 4", "\"recruits\": 99", "while the camera shows it")]
    public void A_tutorial_that_would_lose_its_thread_is_reported(string text, string replacement, string message)
    {
        const string Tutorial = """
            {
              "base": {
                "length": 40,
                "pieces": [
                  { "kind": "Building", "sells": "BusStation", "at": [-7.5, 4.6], "paid": true },
                  { "kind": "Building", "sells": "TrainingSolder", "at": [7.5, 15], "price": 10 },
                  { "kind": "Tutorial", "at": [0, 18], "coins": 10, "recruits": 4, "steps": [] }
                ]
              },
              "front": { "length": 24 }
            }
            """;
        using var content = new ContentCopy();
        // The file is added without writing any level that uses it, so the rules must be found
        // broken from the stage itself.
        content.Write("Stages/Lesson.json", Tutorial.Replace(text, replacement));

        Assert.Contains(content.Problems(), problem => problem.Message.Contains(message));
    }
}
