/*
 * Keeps one pair of opponents fighting for as long as the battle lasts. The constructor takes an
 * enemy that the stage has already posted and spawns a soldier opposite; ReplaceTheFallen then
 * swaps in a new unit for each one that died. StagedBattle calls it through Replenish and adds up
 * the deaths.
 */
namespace Korvath.Playtest.Measuring;

/// <summary>One enemy post of a staged battle, and the soldier of the same kind who faces it across the front line.</summary>
internal sealed class Duel
{
    private readonly CombatBotZone _field;
    private readonly BotZoneItem _post;
    private readonly Vector3 _opposite;
    private BaseBot _enemy;
    private PlayerBot _soldier;

    public Duel(CombatBotZone field, BotZoneItem post, BaseBot enemy, float frontLine)
    {
        (_field, _post, _enemy) = (field, post, enemy);
        // Mirrors the enemy's Z in the front line: an enemy at 30 with the line at 27.5 puts the
        // soldier at 25. It is kept because the enemy may move later.
        _opposite = enemy.Position with { Z = 2 * frontLine - enemy.Position.Z };
        _soldier = SendSoldier();
    }

    private static GameSettings Settings => Scenes.Container.Resolve<GameSettings>();

    /// <returns>How many of the two had fallen.</returns>
    public int ReplaceTheFallen()
    {
        var (hasEnemyFallen, hasSoldierFallen) = (_enemy.IsDead, _soldier.IsDead);
        if (hasEnemyFallen)
            _enemy = PostEnemy();
        if (hasSoldierFallen)
            _soldier = SendSoldier();
        return (hasEnemyFallen ? 1 : 0) + (hasSoldierFallen ? 1 : 0);
    }

    private PlayerBot SendSoldier()
    {
        var soldier = Settings.GetPlayerBot(_post.BotType)!.Spawn<PlayerBot>(_opposite, Quaternion.Identity);
        Scenes.Container.Resolve<PlayerArmy>().Bots.Add(soldier);
        soldier.SetupTarget(_field);
        return soldier;
    }

    private EnemyBot PostEnemy()
    {
        var (position, rotation) = (_post.Slot.BotPosition(), _post.Slot.BotRotation());
        var enemy = Settings.GetEnemyBot(_post.BotType)!.Spawn<EnemyBot>(position, rotation);
        _post.Slot.SetupBot(enemy);
        enemy.SetPostTransform(position, rotation, _field);
        _field.AllBot.Add(enemy);
        // The slot and the field are filled directly; the signal announces the newcomer to its
        // subscribers.
        Scenes.Container.Resolve<SignalBus>().Fire(new AddEnemyBotSignal([enemy], 1));
        return enemy;
    }
}
