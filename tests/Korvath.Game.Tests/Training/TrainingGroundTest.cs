/*
 * Sets up a small stage of its own and offers steps to begin a session, start play, raise
 * buildings and place the hero. Begin comes first, since the other members resolve their objects
 * from the running session; Play follows where the game has to be active. Buildings are raised
 * through the signal bus, with their data given by the test.
 */
namespace Korvath.Game.Tests.Training;

/// <summary>Plays on a stage with an empty base, in which a test raises the camps and stations that it needs.</summary>
public abstract class TrainingGroundTest : GameTest
{
    private const string Stage = """
        {
          "base": {
            "length": 40,
            "pieces": [
              { "kind": "Building", "sells": "BusStation", "at": [-8, 4.6], "price": 0 },
              { "kind": "Building", "sells": "TrainingSolder", "at": [-8, 10], "price": 5 },
              { "kind": "LevelPad", "at": [-8, 34] }
            ]
          },
          "front": {
            "length": 60,
            "pieces": [{ "kind": "Zone", "at": [0, 50], "enemies": [{ "type": "Bunker", "at": [0, 0] }] }]
          }
        }
        """;

    /// <summary>
    /// Names the stage with a dot where the file written below has a folder, so the two must be
    /// changed together.
    /// </summary>
    private const string Levels = """
        { "levels": [{ "levelParts": [{ "part": "Stages.TrainingGround" }] }] }
        """;

    /// <summary>
    /// Built at first use and then shared by all sessions of the test run, so a test must not alter
    /// it. The copy is disposed as soon as Load returns.
    /// </summary>
    private static readonly Lazy<GameContent> Content = new(() =>
    {
        using var copy = new ContentCopy();
        copy.Write("Stages/TrainingGround.json", Stage);
        copy.Write("Configs/LevelsConfig.json", Levels);
        return copy.Load();
    });

    protected Node Ground => Game.Resolve<LevelManager>().CurrentPart.Node;
    protected CrowdManager Crowd => Game.Resolve<CrowdManager>();
    protected static Player Hero => SharedContext.Resolve<Player>();

    protected void Begin(int fps = 60)
    {
        Start(
            new()
            {
                Level = Content.Value.Get<StockConfig>().StartLevel,
                Content = Content.Value,
                Fps = fps,
            }
        );
        Game.RunFor(0.5f);
    }

    /// <summary>Starts play as a player does, with a drag.</summary>
    protected void Play()
    {
        var hand = new Hand();
        // Steers anew each time the condition is asked, until the game turns active. The hand is
        // released before the wait for control.
        Expect(() =>
        {
            hand.Steer(Vector2.UnitY);
            return Game.Resolve<GameManager>().IsGameActive;
        });
        hand.Release();
        Expect(() => Hero.IsInControl);
    }

    /// <summary>
    /// Relies on the signal being handled before Fire returns, and on the new building coming last
    /// among those of its type. If none was built, the index throws.
    /// </summary>
    protected T Raise<T>(BuildType kind, BuildData data, float x = 8, float z = 10)
        where T : BaseBuild
    {
        Game.Signals.Fire(new SetupBuildSignal(new(x, 0, z), kind, data, null));
        return Ground.AllBelow<T>()[^1];
    }

    /// <summary>
    /// The order in upgradesLevel matters: capacity first, then speed. The place is the default
    /// one, so a second camp would stand on the first.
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

    protected void StandIn(BotZone zone)
    {
        // Puts the hero there without walking, then gives the zone time to notice him.
        Hero.Node.Position = zone.Node.Position;
        Game.RunFor(0.3f);
    }

    protected static int OpenSlots(BotZone zone) => zone.Slots.Count(slot => slot.IsActive());
}
