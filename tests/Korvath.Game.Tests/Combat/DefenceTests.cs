/*
 * Fights small battles on stages built in code to check the defences of both sides: buildings that
 * crumble, bunkers, mines and mortars. StartBattle lays out zones and mines, Send puts our
 * soldiers at places given by Front, and the tests then deal damage directly or let game time run.
 * Several first show that nothing happens before the trigger, so that the later effect can be put
 * down to it. The last test starts no battle: it writes a faulty stage into a copy of the content
 * and reads the problems reported.
 */
using Korvath.Content.Stages.Pieces;
using Korvath.Content.Templates.Combat;

namespace Korvath.Game.Tests.Combat;

public sealed class DefenceTests : BattleTest
{
    [Theory]
    [InlineData(BotType.WallSingle)]
    [InlineData(BotType.Tower)]
    [InlineData(BotType.Bunker)]
    public void A_building_crumbles_from_the_top_and_takes_its_shooter_with_it(BotType kind)
    {
        StartBattle(Zone(20, (kind, 0, 0), (BotType.Solder, 7, 0)));
        var building = Enemies[0];
        var shooter = building.Node.GetBelow<EnemyStaticDamageBot>();
        var blocks = building.Node.Get<Wall_Anim>().partsGroup.AllBelow<MeshView>().ConvertAll(view => view.Node);

        // Half the health lost must cost between a quarter and a half of the blocks: 10 to 20 out
        // of 40.
        building.ChangeHealth(-building.BaseHealth / 2, false);

        var (standing, fallen) = (blocks.FindAll(block => block.Active), blocks.FindAll(block => !block.Active));
        Assert.True(Zones.GetZone()!.IsAttacked);
        Assert.InRange((float)fallen.Count / blocks.Count, 0.25f, 0.5f);
        // The lowest fallen block may be no lower than the highest standing one. The 0.01 lets a
        // row of equal height be only partly gone.
        Assert.True(fallen.Min(block => block.Position.Y) >= standing.Max(block => block.Position.Y) - 0.01f);

        Kill(building);

        Assert.True(shooter.IsDead);
        Assert.False(building.Node.Get<Obstacle>().Enabled);
        // The building counts as destroyed only some time after its health has run out, so this
        // waits instead of asserting at once.
        Expect(() => building.IsDestroyed, withinSeconds: 3.2f);
    }

    [Fact]
    public void A_tower_whose_gunner_is_shot_keeps_a_fifth_of_its_health_and_shows_it_at_the_next_hit()
    {
        StartBattle(Zone(20, (BotType.Tower, 0, 0)));
        var tower = Enemies[0];
        var parts = tower.Node.Get<Wall_Anim>().partsGroup.Children;
        var deaths = Record<OnBotDeadSignal>();

        // The hit of 1000 lands on the gunner's head, yet the tower itself must drop to exactly a
        // fifth and send no death signal.
        tower.Node.GetBelow<EnemyHead>().OnShoot(-1000, false);
        Assert.Equal(tower.BaseHealth / 5, tower.CurrentHealth, tolerance: 0.01f);
        Assert.Empty(deaths);

        tower.ChangeHealth(-1, false);
        // One part is hidden for each point of health lost, give or take one: a tower of 50 would
        // be at 9 after the extra point, with about 41 parts gone.
        Assert.Equal(tower.BaseHealth - tower.CurrentHealth, parts.Count(part => !part.Active), tolerance: 1);
    }

    [Fact]
    public void A_bunker_cannot_hit_a_soldier_behind_it()
    {
        StartBattle(Zone(20, (BotType.Bunker, 0, 0)));
        var bunker = Enemies[0];
        // Five units past the bunker, whose zone lies at 20.
        var soldier = Send(Front(0, 25));

        Game.RunFor(4);

        // The bunker has been hurt, so the soldier was close enough to fight, and his full health
        // is not due to his standing out of range.
        Assert.True(bunker.CurrentHealth < bunker.BaseHealth);
        Assert.Equal(soldier.BaseHealth, soldier.CurrentHealth);
    }

    [Fact]
    public void A_bunker_gun_turns_toward_a_soldier_far_to_its_side_no_further_than_its_limit()
    {
        StartBattle(Zone(20, (BotType.Bunker, 0, 0)));
        var bunker = Enemies[0];
        var gun = bunker.Node.GetBelow<EnemyBunkerWeapon>();
        // He is 18 units to the side and only 3 in front of the bunker, about 80 degrees off the
        // line straight down the field, so that the gun is driven to its limit.
        Invincible(Send(Front(-18, 17)));
        bunker.ChangeHealth(-1, false);
        var widest = 0f;

        // The widest angle is a maximum of absolute values and never falls below 0, so this
        // condition never ends the run. It is there to sample the gun over the whole 2 s.
        Game.RunUntil(() => (widest = MathF.Max(widest, MathF.Abs(Maths.Signed(gun.Node.LocalEuler.Y)))) < 0, 2);

        // Bounded on both sides: the gun may not pass its limit, but it must also come within one
        // degree of it.
        Assert.InRange(widest, gun.rotationLimit - 1, gun.rotationLimit + 0.01f);
    }

    [Fact]
    public void A_mine_blows_once_under_our_side_and_hurts_all_within_its_radius()
    {
        StartBattle(
            Zone(50, (BotType.Solder, 0, 0)),
            new MinePiece { At = new(0, 10) },
            new MinePiece { At = new(0, 50) }
        );
        var config = Game.Resolve<MineConfig>();
        // At the same depth as the mine but half a unit outside its radius.
        var distant = Invincible(Send(Front(config.DamageRadius + 0.5f, 10)));
        // Invincible soldiers still lose health, which is why the damage can be read off them
        // below. Two stand on the mine so that a second blast would show as double damage.
        PlayerBot[] victims = [Invincible(Send(Front(0.4f, 10))), Invincible(Send(Front(-0.4f, 10)))];

        Game.RunFor(0.5f);

        Assert.All(victims, victim => Assert.Equal(victim.BaseHealth - config.Damage, victim.CurrentHealth));
        Assert.Equal(distant.BaseHealth, distant.CurrentHealth);
        // Of the two mines only the one at 50 may be left, since nobody came near it.
        Assert.Equal(Front(0, 50), Assert.Single(Zones.CombatPath.Node.Root.AllBelow<EnemyMine>()).Node.Position);
    }

    [Fact]
    public void A_mine_under_the_hero_hurts_him_and_each_recruit_within_reach_once_though_some_of_them_die()
    {
        StartBattle(new MinePiece { At = new(0, 10) });
        var mine = Zones.CombatPath.Node.Root.GetBelow<EnemyMine>();
        var config = Game.Resolve<MineConfig>();
        var crowd = Game.Resolve<CrowdManager>();
        crowd.SetupFromSave(4);
        var place = mine.Node.Position;
        Recruit[] recruits = [.. crowd.AllBots];
        Recruit[] frail = [recruits[0], recruits[2]];
        // Left so weak that the blast kills them. Being the first and third, they die ahead of
        // others still to be hit, so a loop that loses its place when a recruit drops out would be
        // noticed.
        foreach (var recruit in frail)
            recruit.Setup(1, 0);
        // Given in the order of the recruits; only the last stands beyond the radius.
        float[] offsets = [0.5f, -0.5f, 1.5f, config.DamageRadius + 0.1f];
        for (var i = 0; i < recruits.Length; i++)
            recruits[i].Node.Position = place + Vector3.UnitX * offsets[i];
        // Set directly and not through PutHeroAt, which would let time pass: the mine must not go
        // off before the call below.
        Hero.Node.Position = place;
        var heroHealth = Hero.CurrentHealth;

        mine.Explosion();

        Assert.True(Hero.CurrentHealth < heroHealth, "The hero stood on the mine.");
        Assert.All(frail, recruit => Assert.True(recruit.IsDead));
        Assert.Equal(recruits[1].BaseHealth - config.Damage, recruits[1].CurrentHealth);
        Assert.Equal(recruits[3].BaseHealth, recruits[3].CurrentHealth);
        Assert.False(mine.Node.Active);
    }

    [Fact]
    public void Our_mortar_shells_zone_after_zone_once_the_attack_is_ordered()
    {
        StartBattle(Zone(14, (BotType.Solder, 0, 0)), Zone(30, (BotType.Solder, 0, 0)));
        PlayerUnits.Mortar.Spawn(Front(8, -5), Quaternion.Identity);
        // RunUntil returning false means that the mortar held its fire for the whole 4 s without
        // the order.
        Assert.False(Game.RunUntil(() => Enemies[0].CurrentHealth < Enemies[0].BaseHealth, 4));

        Game.Signals.Fire<OnAttackButtonClick>();

        Expect(() => Enemies.Count == 0, withinSeconds: 40);
    }

    [Fact]
    public void The_enemy_mortar_shells_our_army_from_the_moment_any_zone_is_fought()
    {
        StartBattle(Zone(20, (BotType.WallSingle, 0, 0)), Zone(60, (BotType.Mortal, 0, 0)));
        var wall = Enemies.Single(enemy => enemy is EnemyWall);
        var mortar = Enemies.Single(enemy => enemy is EnemyMortal).Node;
        var rest = mortar.Rotation;
        // With the wall's own shooter gone, only the mortar is left to hurt the soldier.
        wall.Node.GetBelow<EnemyWallBot>().Node.Destroy();
        var soldier = Invincible(Send(Front(15, -10)));
        bool IsHurt() => soldier.CurrentHealth < soldier.BaseHealth;
        // Neither a wound nor a turn of the mortar may come while no zone is under attack.
        Assert.False(Game.RunUntil(() => IsHurt() || mortar.Rotation != rest, 3));

        // A single point of damage to the wall starts the fight in the first zone, and the mortar
        // of the second must answer.
        wall.ChangeHealth(-1, false);

        Expect(() => mortar.Rotation != rest, withinSeconds: 0.5f);
        Expect(IsHurt, withinSeconds: 15);
    }

    [Theory]
    [InlineData("""{ "type": "Recruit", "at": [0, 0] }""", "enemyBots")]
    [InlineData("""{ "type": "Solder", "at": [9, 3] }""", "must lie within")]
    [InlineData("""{ "type": "Bunker", "at": [0, 0] }, { "type": "Solder", "at": [1, 1] }""", "overlaps another enemy")]
    [InlineData("", "at least one enemy")]
    public void A_zone_that_could_not_be_fought_is_refused(string enemies, string complaint)
    {
        using var content = new ContentCopy();
        // With two dollar signs a single brace is plain JSON and only the doubled ones insert the
        // enemies of the current row.
        content.Write(
            "Stages/Faulty.json",
            $$"""
            { "base": { "length": 30 }, "front": { "length": 40, "pieces": [{ "kind": "Zone", "at": [0, 15], "enemies": [{{enemies}}] }] } }
            """
        );

        Assert.Contains(content.Problems(), problem => problem.ToString().Contains(complaint));
    }
}
