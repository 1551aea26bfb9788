/*
 * Plays short battles through the BattleTest helpers and checks when weapons fire, whom they hurt
 * and how projectiles are pooled. Each test sets up its own battle with StartBattle, moves the
 * game on by steps or until an expected event, then compares health or recorded times. Launch
 * bypasses the weapons and asks the shared TrailsPool directly, so a blast can be placed exactly.
 */
using Korvath.Content.Templates.Combat;

namespace Korvath.Game.Tests.Combat;

public sealed class WeaponTests : BattleTest
{
    [Fact]
    public void A_weapon_fires_in_volleys_with_a_pause_between()
    {
        StartBattle(Zone(20, (BotType.Solder, 0, 0)));
        var weapon = Spawn(node => node.Add<WeaponBullet>()).Get<WeaponBullet>();
        var start = Clock.Now;
        List<double> shots = [];
        weapon.ShootStart.Add(Onlooker, () => shots.Add(Clock.Now - start));

        // Shoot is asked for again before each step, and the weapon alone decides which calls
        // become shots.
        while (shots.Count < 4)
        {
            weapon.Shoot(Vector3.Zero, reloadTime: 0.5f, shootCount: 3, delay: 1.5f, 1, false, true);
            Game.Step();
        }

        // Three shots 0.5 s apart make a volley, and the fourth comes 0.5 + 1.5 = 2 s after the
        // third, at 3 s. The tolerance absorbs the rounding to whole frames.
        Assert.Equal([0, 0.5, 1, 3], shots, (wanted, shot) => Math.Abs(shot - wanted) < 0.1);
    }

    [Theory]
    [InlineData(BotType.Solder, false)]
    [InlineData(BotType.Solder, true)]
    [InlineData(BotType.MachineGun, true)]
    [InlineData(BotType.Grenadier, false)]
    [InlineData(BotType.Grenadier, true)]
    [InlineData(BotType.Tank, false)]
    public void Each_of_our_weapons_walks_into_range_and_hurts_the_enemy(BotType kind, bool hasExtraWeapon)
    {
        StartBattle(Zone(20, (BotType.Solder, 0, 0)));
        var enemy = Invincible(Enemies[0]);
        var soldier = Send(Front(0, 5), kind);
        if (hasExtraWeapon)
            soldier.SetExtraMode();

        Expect(() => enemy.CurrentHealth < enemy.BaseHealth);
        Game.RunFor(4);

        // The loss covers the first hit and four more seconds, so both a weapon that barely hurts
        // and one that hurts far too much fail.
        Assert.InRange(enemy.BaseHealth - enemy.CurrentHealth, 15, 150);
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void Every_kind_of_enemy_hurts_a_soldier_who_attacks_it()
    {
        foreach (var set in GameSession.ShippedContent.Get<GameSettings>().EnemyBots)
        {
            StartBattle(Zone(20, (set.BotType, 0, 0)));
            var soldier = Invincible(Send(Front(1, 8)));

            Expect(() => soldier.CurrentHealth < soldier.BaseHealth, wording: $"{set.BotType} hits back");
        }
    }

    [Fact]
    public void A_second_hit_does_not_restart_the_flash_and_healing_causes_none()
    {
        StartBattle(Zone(20, (BotType.Solder, 0, 0)));
        var enemy = Enemies[0];
        var body = enemy.Node.GetBelow<MeshView>();

        enemy.ChangeHealth(-1, false);
        Game.RunFor(0.2f);
        Assert.True(body.Flash > 0);
        enemy.ChangeHealth(-1, false);
        // By now 0.35 s have passed since the first hit but only 0.15 s since the second. The
        // flash was still lit 0.2 s after the first hit, so a restarted one would still show here.
        Game.RunFor(0.15f);
        enemy.ChangeHealth(100, false);
        Game.Step(2);

        Assert.Equal((0, enemy.BaseHealth), (body.Flash, enemy.CurrentHealth));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blast_hurts_only_the_side_it_was_aimed_at(bool isTargetEnemy)
    {
        StartBattle(Zone(20, (BotType.Solder, 0, 0), (BotType.Solder, 5, 0)));
        var (near, far) = (Invincible(Enemies[0]), Invincible(Enemies[1]));
        var soldier = Invincible(Send(Front(1, 20)));
        Hero.Node.Position = Front(-1, 20);

        // From so close that it lands in its first frame.
        Launch(Projectiles.TankShell, Front(0, 19.95f), Front(0, 20), isTargetEnemy);
        Game.Step();

        // The order is near, far, soldier, Hero. The far enemy stands 5 aside and stays unhurt in
        // both cases.
        Assert.Equal(
            [isTargetEnemy, false, !isTargetEnemy, !isTargetEnemy],
            new BasePlayer[] { near, far, soldier, Hero }.Select(unit => unit.CurrentHealth < unit.BaseHealth)
        );
    }

    [Fact]
    public void A_full_pool_reuses_its_oldest_projectile_and_an_unknown_tag_only_warns()
    {
        StartBattle(Zone(20, (BotType.Solder, 0, 0)));
        var size = TrailsPool.instance.pools.Single(pool => pool.trail == Projectiles.Grenade).size;

        // No frame runs between the launches, so none can land and free its place; the one past
        // the size must take over the first.
        var launched = Enumerable
            .Range(0, size + 1)
            .Select(_ => Launch(Projectiles.Grenade, Front(0, 0), Front(0, 9), true))
            .ToList();

        Assert.Equal(size, launched.Distinct().Count());
        Assert.Same(launched[0], launched[^1]);
        Assert.Null(Launch(new Template("Pea", () => new("Pea")), Front(0, 0), Front(0, 9), true));
        Assert.Equal(["Pool with tag Pea doesn't exist"], Game.Warnings);
    }

    private static Node? Launch(Template projectile, Vector3 from, Vector3 to, bool isTargetEnemy) =>
        TrailsPool.instance.SpawnFromPool(projectile.Name, from, null, to, 10, 20, isTargetEnemy, null);
}
