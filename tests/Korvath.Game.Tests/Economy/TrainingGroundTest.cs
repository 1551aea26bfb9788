/*
 * Gives derived tests a small stage with known pads, so that they can raise camps in any state
 * without earning them. Load writes the stage and a matching level list into a copy of the
 * content, Begin starts a session on it, and Play then hands control to the hero. Raise and Camp
 * need a running session, because they fire signals into it and search the current level part.
 */
namespace Korvath.Game.Tests.Economy;

/// <summary>Plays on a stage with an empty base, in which a test raises the camps and stations that it needs.</summary>
public abstract class TrainingGroundTest : GameTest
{
    private const string Stage = """
        {
          "base": {
            "length": 40,
            "pieces": [
              { "kind": "Building", "sells": "BusStation", "at": [-7.5, 4.6], "price": 0 },
              { "kind": "Building", "sells": "TrainingSolder", "at": [-7.5, 10], "price": 5 },
              { "kind": "LevelPad", "at": [-8, 34], "startsIn": "TrainingSolder" }
            ]
          },
          "front": {
            "length": 60,
            "pieces": [{ "kind": "Zone", "at": [0, 50], "enemies": [{ "type": "Bunker", "at": [0, 0] }] }]
          }
        }
        """;

    /// <summary>
    /// The part name must match the file name Stages/TrainingGround.json that Load writes.
    /// </summary>
    private const string Levels = """
        { "levels": [{ "levelParts": [{ "part": "Stages.TrainingGround" }] }] }
        """;

    /// <summary>
    /// Being static and lazy, the default content is loaded once and shared by the tests that pass
    /// none of their own.
    /// </summary>
    private static readonly Lazy<GameContent> Content = new(() => Load(Stage));

    protected Node Ground => Game.Resolve<LevelManager>().CurrentPart.Node;
    protected CrowdManager Crowd => Game.Resolve<CrowdManager>();
    protected static Player Hero => SharedContext.Resolve<Player>();

    /// <summary>The shipped content with this one stage, and any configuration files in place of the shipped ones.</summary>
    protected static GameContent Load(string stage = Stage, params (string File, string Json)[] configs)
    {
        using var copy = new ContentCopy();
        copy.Write("Stages/TrainingGround.json", stage);
        copy.Write("Configs/LevelsConfig.json", Levels);
        // Written last, so a passed LevelsConfig.json would replace the list above.
        foreach (var (file, json) in configs)
            copy.Write($"Configs/{file}", json);
        return copy.Load();
    }

    protected void Begin(int fps = 60, GameContent? content = null, int? level = null)
    {
        content ??= Content.Value;
        Start(
            new()
            {
                Level = level ?? content.Get<StockConfig>().StartLevel,
                Content = content,
                Fps = fps,
            }
        );
        Game.RunFor(0.5f);
    }

    /// <summary>Starts play as a player does, with a drag.</summary>
    protected void Play()
    {
        var hand = new Hand();
        // The drag is repeated until the game becomes active; control comes only later, so it is
        // awaited separately after the release.
        Expect(() =>
        {
            hand.Steer(Vector2.UnitY);
            return Game.Resolve<GameManager>().IsGameActive;
        });
        hand.Release();
        Expect(() => Hero.IsInControl);
    }

    /// <summary>
    /// The new building is read straight after the signal, with no frame between, and is taken to
    /// be the last of its type below the ground. The default place lies across from the stage's own
    /// pads at x -7.5; raising two buildings there would stack them.
    /// </summary>
    protected T Raise<T>(BuildType kind, BuildData data, float x = 8, float z = 10)
        where T : BaseBuild
    {
        Game.Signals.Fire(new SetupBuildSignal(data, new(x, 0, z), kind, null));
        return Ground.AllBelow<T>()[^1];
    }

    /// <summary>
    /// The order of upgradesLevel matters: capacity first, then speed.
    /// </summary>
    protected BuildObject Camp(
        BuildType kind,
        int waiting = 0,
        int trained = 0,
        int capacityStep = 0,
        int speedStep = 0
    ) =>
        Raise<BuildObject>(
            kind,
            new()
            {
                inCount = waiting,
                outCount = trained,
                upgradesLevel = [capacityStep, speedStep],
            }
        );

    /// <summary>
    /// Moves the hero without walking, then allows 0.3 seconds, 18 frames at the default rate, for
    /// the zone to notice him.
    /// </summary>
    protected void StandIn(BotZone zone)
    {
        Hero.Node.Position = zone.Node.Position;
        Game.RunFor(0.3f);
    }

    protected static int OpenSlots(BotZone zone) => zone.Slots.Count(slot => slot.IsActive());
}
