/*
 * Breaks one rule at a time in a copy of the content files and checks that the loader's report
 * names it.
 */
namespace Korvath.Game.Tests.Daily;

public sealed class DailyFileTests
{
    [Theory]
    [InlineData("DailyTaskConfig", "\"hoursToReset\": 24", "\"hoursToReset\": 0", "between 1 and 24")]
    [InlineData("DailyTaskConfig", "\"BuildStops1\",", "", "must hold 5 tasks")]
    [InlineData("DailyBonusConfig", "\"Silver30\",", "", "must hold 7 days")]
    [InlineData("DailyBonusConfig", "\"Commando\"", "\"Sniper\"", "a second weapon")]
    [InlineData("DailyBonusItem/Gold10", "\"value\": ", "\"value\": -", "between 1 and 10000")]
    public void A_broken_rule_is_reported(string file, string text, string replacement, string message)
    {
        // The copy is altered and disposed with the test, so the content other tests use stays as
        // it is.
        using var content = new ContentCopy();
        content.Replace($"Configs/{file}.json", text, replacement);

        // Other problems may be reported beside the expected one, as one edit can break several
        // rules.
        Assert.Contains(content.Problems(), problem => problem.Message.Contains(message));
    }
}
