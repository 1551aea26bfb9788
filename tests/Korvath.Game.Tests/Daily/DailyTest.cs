/*
 * Gives the daily tests a running game on a tiny stage and the means to play it day after day.
 * Load builds content from a disposable copy that a test may change further, and Open starts a
 * session with that content or a shared default, using the stage for both parts of the level. From
 * there a test taps buttons, lets an autopilot play until a condition holds, or comes back on a
 * later day through a restart.
 */
using Korvath.Game.Tests.Ui;

namespace Korvath.Game.Tests.Daily;

/// <summary>Plays the shipped tasks and calendar, over many days, on a level of two small stages without platforms.</summary>
public abstract class DailyTest : ScreenTest
{
    protected const int FirstDailyLevel = 2;

    private const string Stage = """
        {
          "base": { "length": 30, "pieces": [
            { "kind": "Building", "sells": "BusStation", "at": [-7, 4.6], "price": 5, "paid": true },
            { "kind": "Building", "sells": "TrainingSolder", "at": [-8.5, 11], "price": 5 },
            { "kind": "RecruitPoint", "at": [10, 27] },
            { "kind": "LevelPad", "at": [8, 12] } ] },
          "front": { "length": 42, "pieces": [
            { "kind": "Zone", "at": [0, 16], "enemies": [
              { "type": "Solder", "at": [-3, 0] }, { "type": "Solder", "at": [3, 0] } ] },
            { "kind": "Zone", "at": [0, 31], "enemies": [
              { "type": "Tank", "at": [-5, 0] }, { "type": "Tower", "at": [0, 2] }, { "type": "Tank", "at": [5, 0] } ] } ] }
        }
        """;

    /// <summary>
    /// Loaded by the first Open that is given no content and shared from then on, so tests must
    /// treat it as read-only.
    /// </summary>
    private static readonly Lazy<GameContent> Usual = new(() => Load(_ => { }));

    protected static DailyTaskController Board => The<DailyTaskController>();
    protected static DailyBonusController Bonus => The<DailyBonusController>();
    protected static Player Hero => SharedContext.Resolve<Player>();
    protected static (int Silver, int Gold) Purse => (Saves.SoftCurrency.Value, Saves.HardCurrency.Value);
    protected bool IsPlaying => Game.Resolve<GameManager>().IsGameActive;

    /// <summary>
    /// The usual stage is written before the change runs, so a test can overwrite Parade.json with
    /// its own. The copy is disposed on return, hence the load in here.
    /// </summary>
    protected static GameContent Load(Action<ContentCopy> change)
    {
        using var copy = new ContentCopy();
        copy.Write("Stages/Parade.json", Stage);
        change(copy);
        return copy.Load();
    }

    protected void Open(
        int level = FirstDailyLevel,
        GameContent? content = null,
        Action<PreferenceStore>? fillSave = null
    )
    {
        content ??= Usual.Value;
        var stage = new LevelItem { Name = "Parade", Part = content.Templates.ToDictionary()["Stages.Parade"] };
        Start(
            new SessionOptions
            {
                Level = level,
                Fps = 30,
                Content = content,
                TestLevel = new Level { Parts = [stage, stage] },
                FillSave = fillSave,
            }
        );
    }

    /// <summary>
    /// The clock moves before the restart, so the game starts up on the later date; 0.5 days means
    /// twelve hours.
    /// </summary>
    protected void ComeBack(double days = 1, bool crash = false)
    {
        Game.Time.Now += TimeSpan.FromDays(days);
        Game.Restart(crash);
    }

    /// <summary>Taps a button once its window has had time to open.</summary>
    protected void Press(Button button)
    {
        Game.RunFor(0.4f);
        Tap(button);
    }

    /// <summary>
    /// Fails the test if the condition is not met in time. The hand is released at the end, or the
    /// hero would go on walking under the last steer.
    /// </summary>
    protected void PlayUntil(Func<bool> condition, float withinSeconds = 120)
    {
        var pilot = new Autopilot();
        Assert.True(pilot.PlayUntil(Game, condition, withinSeconds));
        pilot.Hand.Release();
    }
}
