/*
 * Tests how ClipPlayer moves the parts of a node through the states of a ClipGraph. SpawnFigure
 * builds a figure with a leg at x = 2 and a gun below it, and most tests play the Soldier graph on
 * it: they set values or triggers, let time pass with Step or RunFor, and then read the state and
 * the pose. Triggers and values take effect in the next step, not when they are set. The clips are
 * shared by the tests, so a change to their lengths or fades shifts the expected numbers.
 */
using Korvath.Engine.Animation;
using Korvath.Engine.Tweens;

namespace Korvath.Engine.Tests.Animation;

public class ClipPlayerTests : WorldTest
{
    /// <summary>
    /// Only two keys are given: z goes from 1 at the start to -1 halfway, and the loop itself leads
    /// back to 1 at its end.
    /// </summary>
    private static readonly Clip Walk = Clip.Looping(1).At(0).Move("Leg", z: 1).At(0.5f).Move("Leg", z: -1);
    private static readonly Clip Raise = Clip.Holding(new Pose().Move("Leg", y: 1).Hide("Gun"));
    /// <summary>
    /// The turn is linear over half a second, so it stands at 45 degrees after 0.25 seconds.
    /// </summary>
    private static readonly Clip Kick = Clip.Once(0.5f).At(0.5f, Ease.Linear).Turn("Leg", 90);

    // csharpier-ignore
    private static readonly ClipGraph Soldier = new ClipGraph()
        .State("Idle", Clip.Still).On("Idle")
        .State("Walk", Walk).On("Walk").On(Condition.Above("Speed", 0.5f))
        .State("Raise", Raise, fade: 0.5f).On("Raise")
        .State("Kick", Kick, fade: 0).On("Kick").Then("Idle")
        .State("Fall", Kick).On("Dead", Condition.Is("Way", 1)).Final().To("Idle", "Alive");

    /// <summary>
    /// The rows cover a time before the first key, a key itself, two points between keys and a time
    /// past the last. The limit of 1.5 just after the highest key rules out a curve that overshoots
    /// it.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.5f, 1.5f, 1.5f)]
    [InlineData(0.25f, 0.1f, 1.4f)]
    [InlineData(0.55f, 1.4f, 1.5f)]
    [InlineData(9, 1, 1)]
    public void A_curve_meets_its_keys_stays_between_them_and_holds_past_its_ends(
        float time,
        float least,
        float most
    ) => Assert.InRange(new Curve((0, 0), (0.5f, 1.5f), (1, 1)).At(time), least, most);

    [Fact]
    public void A_loop_plays_on_top_of_the_rest_pose_from_any_phase_and_closes_itself()
    {
        var (animator, leg) = SpawnFigure(Soldier);
        animator.Play("Walk", 0.5f);
        // A step without time applies the pose but does not advance it. Half a loop gives z = -1,
        // added to the leg's resting place at x = 2.
        Step(frameTime: 0);
        Assert.Equal(new Vector3(2, 0, -1), leg.LocalPosition);

        // At double speed 0.25 seconds cover half a loop, which takes the phase from 0.5 to the
        // seam, where z must be 1 again.
        animator.Speed = 2;
        RunFor(0.25f);
        Assert.Equal(1, leg.LocalPosition.Z, 0.01f);
    }

    [Theory]
    [InlineData("Walk Raise", "Raise")]
    [InlineData("Raise Walk", "Walk")]
    [InlineData("Unknown", "Idle")]
    [InlineData("Dead Walk", "Fall")]
    [InlineData("Alive Dead", "Idle")]
    public void Triggers_wait_for_their_transition_and_are_served_in_order(string triggers, string state)
    {
        var (animator, _) = SpawnFigure(Soldier);
        // This meets the second condition of "Dead". In "Alive Dead" the first trigger has no
        // transition from Idle and waits; the second leads to Fall, where the waiting one leads
        // back to Idle, all in one step. In "Dead Walk" the final state ignores Walk, as only its
        // own transition leaves it.
        animator.Set("Way", 1);
        foreach (var trigger in triggers.Split(' '))
            animator.Trigger(trigger);
        Step();
        Assert.Equal(state, animator.State);
    }

    [Fact]
    public void A_condition_that_stays_true_does_not_restart_its_state()
    {
        var (animator, _) = SpawnFigure(Soldier);
        for (var i = 1; i <= 15; i++)
        {
            animator.Set("Speed", i);
            Step();
        }
        // Fifteen steps of a sixtieth of a second make a quarter of the one-second loop. Had Walk
        // restarted whenever the speed was set, the phase would still be near zero.
        Assert.Equal(("Walk", 0.25), (animator.State, Math.Round(animator.Phase, 2)));
    }

    [Fact]
    public void States_fade_into_each_other_and_give_back_what_they_changed()
    {
        var (animator, leg) = SpawnFigure(Soldier);
        var gun = leg.Children[0];
        Step();
        animator.Trigger("Raise");
        RunFor(0.25f);
        // Halfway through the fade of 0.5 seconds the leg is half raised. Hiding cannot be halved,
        // so the gun is already gone.
        Assert.Equal(0.5f, leg.LocalPosition.Y, 0.01f);
        Assert.False(gun.Active);

        animator.Trigger("Kick");
        // Kick has no fade, so the leg shows the clip's own 45 degrees at once. The next half
        // second passes the end of the kick and completes the fade to Idle.
        RunFor(0.25f);
        Assert.Equal(45, leg.LocalEuler.X, 0.1f);
        RunFor(0.5f);
        Assert.Equal(
            ("Idle", new Vector3(2, 0, 0), Quaternion.Identity, true),
            (animator.State, leg.LocalPosition, leg.LocalRotation, gun.Active)
        );
    }

    [Fact]
    public void No_call_is_skipped_on_a_long_frame_and_a_call_may_change_the_state()
    {
        var heard = "";
        var graph = new ClipGraph()
            .State("Tick", Clip.Looping(0.04f).Call(_ => heard += "a").At(0.03f).Call(_ => heard += "b"))
            .State("Leave", Clip.Once(0.05f).Call(node => node.Get<ClipPlayer>().Play("End")).Call(_ => heard += "!"))
            .State("End", Clip.Once(0.05f).At(0.05f).Call(_ => heard += "z"));
        var (animator, _) = SpawnFigure(graph);
        // A frame of 0.1 seconds spans two and a half loops of 0.04: a at 0, b at 0.03, a at 0.04,
        // b at 0.07 and a at 0.08. The next b, at 0.11, lies beyond it.
        Step(frameTime: 0.1f);
        animator.Play("Leave");
        // The first call of Leave switches to End, which must drop the second call, so no "!" is
        // heard. The call at the very end of End still comes, and only once.
        Step(5, 0.1f);
        Assert.Equal("ababaz", heard);
    }

    [Fact]
    public void Disabling_holds_the_state_and_deactivating_starts_over()
    {
        var (animator, leg) = SpawnFigure(Soldier);
        animator.Trigger("Walk");
        RunFor(0.4f);
        animator.Enabled = false;
        animator.Enabled = true;
        Assert.Equal("Walk", animator.State);

        animator.Node.Active = false;
        animator.Node.Active = true;
        Step();
        Assert.Equal(("Idle", new Vector3(2, 0, 0)), (animator.State, leg.LocalPosition));
    }

    /// <summary>While the leg walks, the gun is at rest and left alone: whatever else changes it must be heard of.</summary>
    [Theory]
    [InlineData("move")]
    [InlineData("turn")]
    [InlineData("hide")]
    [InlineData("pose from a clip")]
    public void A_part_that_its_clip_keeps_still_is_posed_again_once_changed_from_outside(string change)
    {
        // Walk never mentions the gun, but Aim does, which puts the gun's place, turn and
        // visibility under the player's care in both states.
        var graph = new ClipGraph()
            .State("Walk", Walk)
            .State("Aim", Clip.Holding(new Pose().Move("Gun", y: 1).Turn("Gun", 90).Hide("Gun")));
        var (animator, leg) = SpawnFigure(graph);
        var gun = leg.Children[0];
        RunFor(0.3f);
        var rest = (gun.LocalPosition, gun.LocalRotation, gun.Active);

        Action changeIt = change switch
        {
            "move" => () => gun.LocalPosition = new(5, 5, 5),
            "turn" => () => gun.LocalEuler = new(0, 90, 0),
            "hide" => () => gun.Active = false,
            _ => () => Clip.Holding(new Pose().Turn("Gun", 45)).PoseAt(animator.Node, 1),
        };
        changeIt();
        var legBefore = leg.LocalPosition;
        Step();
        Assert.Equal(rest, (gun.LocalPosition, gun.LocalRotation, gun.Active));
        // The leg must have moved on, which shows that the walk itself was not stopped by the
        // correction.
        Assert.NotEqual(legBefore, leg.LocalPosition);
    }

    [Fact]
    public void A_draft_can_be_put_into_a_pose()
    {
        var model = new Node("Model");
        var leg = model.Child("Leg");
        // The second argument is a phase, not seconds: half of the kick's 0.5 seconds gives 45
        // degrees. No player is needed on the node.
        Kick.PoseAt(model, 0.5f);
        Assert.Equal(45, leg.LocalEuler.X, 0.1f);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        var (animator, _) = SpawnFigure(Soldier);
        // The first round takes the one-time costs, such as compiling methods, out of the
        // measurement. Each round lasts a second and so covers both the kick and the return to
        // Idle.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            animator.Trigger("Kick");
            RunFor(1);
        }
    }

    private static (ClipPlayer ClipPlayer, Node Leg) SpawnFigure(ClipGraph graph)
    {
        var figure = Spawn(node =>
        {
            node.Child("Leg", new(2, 0, 0)).Child("Gun");
            node.Add(new ClipPlayer(graph));
        });
        return (figure.Get<ClipPlayer>(), figure.Children[0]);
    }
}
