/*
 * Dresses skeletons in outfits, drives them by animation triggers and checks where heads, hips and
 * muzzles end up, along with the triangle budgets of the meshes. Dress spawns a figure with a clip
 * graph, and Pull fires one trigger and lets the game run for a while, so each assertion sees the
 * pose after that time.
 */
using Korvath.Content.Clips.People;
using Korvath.Content.Kit;
using Korvath.Content.Models.People;

namespace Korvath.Game.Tests.Content;

public class PeopleTests : GameTest
{
    [Theory]
    [InlineData(BotType.Recruit)]
    [InlineData(BotType.Solder)]
    [InlineData(BotType.AssaultRifle)]
    [InlineData(BotType.MachineGun)]
    [InlineData(BotType.Grenadier)]
    public void The_rank_and_file_keep_to_their_triangle_budget_and_fire_from_in_front(BotType kind)
    {
        var outfit = Troops.Of(kind, Livery.Enemy);

        var muzzle = Dress(outfit, SoldierClips.Graph(outfit.Stance)).Muzzle.LocalPosition;

        Assert.InRange(outfit.Mesh.TriangleCount, 1, 399);
        // The muzzle must lie ahead of the figure and above 0.5, which a weapon held backwards or
        // hanging low would fail.
        Assert.True(muzzle is { Z: > 0, Y: > 0.5f }, $"The muzzle is at {muzzle}.");
    }

    [Theory]
    [InlineData(BotType.Recruit)]
    [InlineData(BotType.Solder_1)]
    [InlineData(BotType.MachineGun)]
    [InlineData(BotType.Grenadier)]
    public void A_crowd_figure_far_off_wears_a_plainer_twin_of_its_outfit(BotType kind)
    {
        var outfit = Troops.Of(kind, Livery.Friendly);
        var twin = outfit.Plain!;

        Assert.All(
            [(outfit.Head, twin.Head), (outfit.Torso, twin.Torso), (outfit.Arm, twin.Arm), (outfit.Leg, twin.Leg)],
            part =>
            {
                // The far-off mesh must be the very object the plain outfit holds, not an equal
                // copy.
                Assert.Same(part.Item2, part.Item1.Distant);
                Assert.InRange(part.Item2.TriangleCount, 1, part.Item1.TriangleCount - 1);
            }
        );
        Assert.InRange(twin.Torso.ShadowShape!.TriangleCount, 1, outfit.Torso.ShadowShape!.TriangleCount - 1);
    }

    [Theory]
    [InlineData("Shoot")]
    [InlineData("Shoot_Extra")]
    public void A_grenadier_lets_go_once_even_if_his_shot_ends_at_once(string shot)
    {
        var releases = 0;
        var graph = SoldierClips.Graph(Stance.Grenade, atRelease: _ => releases++);
        var figure = Dress(Troops.Grenadier[Livery.Friendly], graph);

        Pull(figure, shot);
        // The shot has had only 0.05 s when this cuts it short. The grenade must still leave his
        // hand, and two seconds give a second release time to show.
        Pull(figure, "Idle_Aim", seconds: 2);

        Assert.Equal(1, releases);
        Assert.True(figure.MainWeapon!.ActiveInTree);
    }

    [Theory]
    [InlineData("Dead", 0)]
    [InlineData("Dead", 1)]
    [InlineData("Dead", 2)]
    [InlineData("Dead_Extra", 1)]
    [InlineData("DeathBomb", 0)]
    [InlineData("Death_Tower", 0)]
    public void A_fallen_soldier_lies_on_the_ground_and_joins_no_cheer(string death, int variant)
    {
        var figure = Dress(Troops.Rifleman[Livery.Friendly], SoldierClips.Graph(Stance.Rifle));

        // The variant is set before the trigger, so that it is in place when the graph enters the
        // death.
        figure.ClipPlayer.Set("DeathId", variant);
        Pull(figure, death);
        Pull(figure, "Win", seconds: 1.5f);

        // A cheering soldier would hold his head far higher, and one sunk into the ground would
        // have it lower.
        Assert.InRange(figure.Skeleton.Head.Position.Y, 0.1f, 0.45f);
    }

    [Fact]
    public void The_hero_runs_shoots_falls_and_comes_back_on_his_feet()
    {
        var hero = Dress(Heroes.Commander, HeroClips.Graph);
        // Each step starts from the state the last one left, so the order matters: Shoot leads to
        // ShootRun during a run but to Shoot after RunStop.
        hero.ClipPlayer.Set("Move", true);
        (string Trigger, float Seconds, string State)[] story =
        [
            ("RunStart", 0.2f, "Run"),
            ("Shoot", 1, "ShootRun"),
            ("Idle", 1, "Run"),
            ("RunStop", 0.2f, "Idle"),
            ("Shoot", 0.2f, "Shoot"),
            ("DeathBomb", 2, "DeathBomb"),
            ("Alive", 0.2f, "Idle"),
        ];

        foreach (var (trigger, seconds, state) in story)
        {
            Pull(hero, trigger, seconds);
            Assert.Equal(state, hero.ClipPlayer.State);
        }
        // The state's name alone doesn't prove the pose; 0.99 lets the hips tilt by about 8
        // degrees.
        Assert.True(hero.Skeleton.Hips.Up.Y > 0.99f);
    }

    private Figure Dress(Outfit outfit, ClipGraph clips)
    {
        Figure? figure = null;
        Spawn(node => figure = new(node, outfit, clips));
        return figure!;
    }

    private void Pull(Figure figure, string trigger, float seconds = 0.05f)
    {
        figure.ClipPlayer.Trigger(trigger);
        Game.RunFor(seconds);
    }
}
