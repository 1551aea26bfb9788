/*
 * Gives derived tests a short way through a sample level by building helpers on one another: Play
 * calls Open, and GoOnToNextStage calls CompleteStage, which calls ClearStage, which calls Kill.
 * Waiting is done by Expect on game state, with limits set for the finish and the transition. The
 * properties resolve on every read, so they follow a restart or a change of stage; a value kept in
 * a local does not.
 */
namespace Korvath.Game.Tests.Core;

/// <summary>Plays a level of three stages that end at a chest, hostages and a flag, and cuts its fights short.</summary>
public abstract class LevelTest : GameTest
{
    /// <summary>
    /// These numbers index both StageNames and the parts of the level.
    /// </summary>
    protected const int Chest = 0;
    protected const int Hostages = 1;
    protected const int Flag = 2;

    private static readonly string[] StageNames = ["Outpost", "Crossing", "Citadel"];

    protected LevelManager Levels => Game.Resolve<LevelManager>();
    protected LevelPart Stage => Levels.CurrentPart;
    protected bool IsPlaying => Game.Resolve<GameManager>().IsGameActive;
    protected static Player Hero => SharedContext.Resolve<Player>();
    /// <summary>
    /// Parsed anew at each read, so changes to the returned object do not reach the save.
    /// </summary>
    protected static SaveData? Snapshot => SnapshotJson.Read(Saves.SaveData.Value);

    protected void Open(int stage = 0, int level = 1, Action<PreferenceStore>? fillSave = null)
    {
        Start(
            new SessionOptions
            {
                Level = level,
                Stage = stage,
                HeroLevel = 2,
                FillSave = fillSave,
                Fps = 30,
                TestLevel = SampleContent.LevelOf(StageNames),
            }
        );
    }

    /// <summary>Opens a stage and makes the first move.</summary>
    protected void Play(int stage = 0, int level = 1)
    {
        Open(stage, level);
        Input.KeyDown(Key.W);
        Expect(() => IsPlaying);
        Input.KeyUp(Key.W);
        Game.Step();
    }

    protected void Kill(IEnumerable<BaseBot> enemies)
    {
        // The list passed in may be the live one that deaths alter, so a copy is walked.
        foreach (var enemy in enemies.ToList())
            enemy.ChangeHealth(-1e6f, isBomb: false);
        Game.RunFor(1);
    }

    protected void ClearStage()
    {
        var point = Stage.Node.GetBelow<FinishPoint>();
        Kill(Levels.EnemyBots);
        Expect(() => !point.IsLocked, withinSeconds: 15);
    }

    protected void CompleteStage()
    {
        ClearStage();
        Hero.Node.Position = Stage.Node.GetBelow<FinishPoint>().Node.Position - Vector3.UnitZ * 3.2f;
        Expect(() => !IsPlaying);
    }

    protected void GoOnToNextStage()
    {
        CompleteStage();
        Expect(() => IsPlaying, withinSeconds: 12);
    }

    protected PaymentZone PadOf(BuildType type) =>
        Stage.BuildsData.Last(item => item.paymentZone.BuildType == type).paymentZone;

    protected void Pay(BasePaymentZone pad, int coins)
    {
        Game.Resolve<CurrencyManager>().AddSoftCurrency(coins);
        // The target is worked out before the hero steps on the pad, since payment then changes
        // CurrentValue.
        var paid = pad.CurrentValue + coins;
        Hero.Node.Position = pad.Node.Position;
        Expect(() => pad.CurrentValue == paid);
        Game.RunFor(2);
    }
}
