/*
 * Sets up a running battle for the combat tests and gives them short ways to place, strengthen and
 * kill units. StartBattle builds a stage from the pieces a test makes with Zone, starts the game
 * on it and runs a frame; Soldier and Send then add units of ours. The game must be started before
 * the properties are used, since they look up its live objects on every read.
 */
using Korvath.Content.Stages;
using Korvath.Content.Stages.Pieces;

namespace Korvath.Game.Tests.Combat;

/// <summary>A stage in play with a bare base and the front that the test lays out.</summary>
public abstract class BattleTest : GameTest
{
    /// <summary>
    /// The length of the base, and so the world z at which the front begins. Front and StartBattle
    /// must share it: Front(0, 20) lies at z = 50, where a Zone at 20 puts its centre.
    /// </summary>
    private const float GateZ = 30;

    protected PlayerArmy Army => Game.Resolve<PlayerArmy>();
    protected ZonesController Zones => Game.Resolve<ZonesController>();
    protected IReadOnlyList<BaseBot> Enemies => Game.Resolve<LevelManager>().EnemyBots;
    protected Player Hero => SharedContext.Resolve<Player>();

    /// <summary>A point of the ground, with z counted from the gate.</summary>
    protected static Vector3 Front(float x, float z) => new(x, 0, GateZ + z);

    /// <summary>
    /// Enemy positions count from the zone's centre, so one at (7, 3) in a zone at 20 stands at
    /// Front(7, 23).
    /// </summary>
    protected static ZonePiece Zone(float z, params (BotType Type, float X, float Z)[] enemies) =>
        new()
        {
            At = new(0, z),
            Enemies = [.. enemies.Select(enemy => new EnemyPost { Type = enemy.Type, At = new(enemy.X, enemy.Z) })],
        };

    /// <summary>
    /// Not truly immortal: the unit gets 10,000 health, and with the default damage of 0 it can't
    /// hurt others. Returns the same unit, so calls can be nested.
    /// </summary>
    protected static T Invincible<T>(T unit, float damage = 0)
        where T : BasePlayer
    {
        unit.Setup(10_000, damage);
        return unit;
    }

    /// <summary>
    /// Takes exactly the health that is left, so it also fells a unit that went through Invincible.
    /// </summary>
    protected static void Kill(BasePlayer unit) => unit.ChangeHealth(-unit.CurrentHealth, false);

    protected void StartBattle(params Piece[] front) => StartBattle(new SessionOptions(), front);

    protected void StartBattle(SessionOptions options, params Piece[] front)
    {
        var layout = new StageLayout
        {
            Base = new() { Length = GateZ, Pieces = [new LevelPadPiece { At = new(8, 10) }] },
            Front = new() { Length = 70, Pieces = front },
        };
        var stage = new LevelItem { Part = new Template("Arena", () => StageBuilder.Build(layout)) };
        // Level and TestLevel are overwritten, so a caller's options matter only for the other
        // settings, such as Fps.
        Start(
            options with
            {
                Level = 2,
                TestLevel = new() { Parts = [stage] },
            }
        );
        // The battle begins with this signal, and the frame after it lets the game respond before
        // the test goes on.
        Game.Signals.Fire<StartGameSignal>();
        Game.Step();
    }

    /// <summary>One of ours, standing and not yet sent to fight.</summary>
    protected PlayerBot Soldier(Vector3 position, BotType kind = BotType.Solder) =>
        Game.Resolve<GameSettings>().GetPlayerBot(kind)!.Spawn<PlayerBot>(position, Quaternion.Identity);

    protected PlayerBot Send(Vector3 position, BotType kind = BotType.Solder)
    {
        var soldier = Soldier(position, kind);
        Army.Setup([soldier]);
        return soldier;
    }
}
