/*
 * Plays the shipped campaign in a single session, tutorial first, with an autopilot that refuses
 * videos. Each level's report must show a win at a fair pace, and the names of what was used are
 * pooled across levels, so a building or deed may turn up anywhere on the way.
 */
namespace Korvath.Game.Tests.Core;

public sealed class CampaignTests : GameTest
{
    private const int Minute = 60;
    private const int LongestWait = 10;

    /// <summary>With this many levels behind him, a player must build: one attack a stage no longer does.</summary>
    private const int FirstHardLevel = 3;

    private static readonly string[] Deeds =
    [
        "upgrade",
        "hero level",
        "gold converted",
        "silver stored",
        "better weapons",
        "sniper shot",
        "bazooka shot",
        "artillery shot",
        "vehicle ride",
        "nuke launch",
    ];

    [Fact]
    public void A_new_player_wins_every_level_in_good_time_without_a_video_and_meets_everything_on_the_way()
    {
        var content = GameSession.ShippedContent;
        var config = content.Get<LevelsConfig>();
        Level[] campaign = [config.TutorialLevel!, .. config.NoStorageLevels, .. config.Levels];
        Start(new SessionOptions { Content = content, Fps = 30 });
        var pilot = new Autopilot(new() { WatchesVideos = false });
        HashSet<string> used = [];

        foreach (var level in campaign)
        {
            var report = new LevelRun(Game, pilot).Play();
            // The tutorial may take 60 to 180 seconds, the other levels 180 to 600.
            var (shortest, longest) = level == config.TutorialLevel ? (Minute, 3 * Minute) : (3 * Minute, 10 * Minute);

            Assert.True(report is { Won: true, Videos: 0, LongestWait: <= LongestWait }, $"{report}");
            Assert.True(report.Seconds >= shortest && report.Seconds <= longest, $"{report}");
            // From level 3 on, a level of three parts needs at least four attacks.
            Assert.True(report.Level < FirstHardLevel || report.Attacks > level.Parts.Length, $"{report}");
            used.UnionWith(report.Used);
        }

        var buildings = content.Get<GameSettings>().BuildSet.Select(building => $"{building.BuildType}");
        // Except matches exact text, so Deeds must use the very words the reports use; whatever is
        // left over was never met.
        Assert.Empty(buildings.Concat(Deeds).Except(used));
    }
}
