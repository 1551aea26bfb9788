/*
 * Checks that loading content reports broken stage rules. Each row builds a level of two stages
 * from the same JSON, leaves the first as it is, changes one piece of text in the last, and looks
 * for the expected message among the problems.
 */
namespace Korvath.Game.Tests.Levels;

public sealed class StageFileTests
{
    /// <summary>
    /// The rows find their target by exact text, so a change of spacing or numbers here can leave a
    /// row with nothing to replace.
    /// </summary>
    private const string Stage = """
        {
          "base": { "length": 40, "pieces": [
            { "kind": "Building", "sells": "BusStation", "at": [-8, 4.6], "price": 10, "paid": true },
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
    /// Two stages are needed because one rule compares a stage's pads with those of the stage
    /// before it.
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
    public void A_broken_rule_is_reported(string text, string replacement, string message)
    {
        using var content = new ContentCopy();
        content.Write("Configs/LevelsConfig.json", Levels);
        content.Write("Stages/First.json", Stage);
        // The replacement hits every match: changing the price of 15 alters both the Sniper and
        // the Bazooka, so they no longer agree with the first stage.
        content.Write("Stages/Last.json", Stage.Replace(text, replacement));

        // One change may break several rules, so the message need only be among the problems.
        Assert.Contains(content.Problems(), problem => problem.Message.Contains(message));
    }
}
