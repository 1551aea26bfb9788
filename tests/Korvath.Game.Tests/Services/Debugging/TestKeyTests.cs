/*
 * Presses the keys that components and test rigs listen to, and checks the answer by signals, log
 * lines and the state of nodes. The first tests compare debug and release builds, with and without
 * Ctrl where it matters. The later ones go through SetUp, which starts a new session and picks a
 * rig on the Rigs tab, so nothing carries over from one rig to the next.
 */
using Korvath.Content.Templates;
using Korvath.Content.Templates.Combat;

namespace Korvath.Game.Tests.Services.Debugging;

public sealed class TestKeyTests : ConsoleTest
{
    /// <summary>
    /// The wall is spawned here and the debris at twice the distance, at z -400, so the two stand
    /// well apart.
    /// </summary>
    private static readonly Vector3 Aside = new(0, 0, -200);

    /// <summary>
    /// Only the first row is heard; each of the others lacks one of the two conditions.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Production_components_hear_their_keys_only_in_a_debug_build_with_ctrl(bool isDebugBuild, bool withCtrl)
    {
        Start(DebugBuild with { IsDebugBuild = isDebugBuild });
        var isHeard = isDebugBuild && withCtrl;
        // Key.None takes the place of Ctrl, so the same presses serve all rows.
        var ctrl = withCtrl ? Key.LeftCtrl : Key.None;
        var wall = EnemyUnits.WallSingle.Spawn(Aside, Quaternion.Identity).GetBelow<Wall_Anim>();
        var debris = TestRigs.Debris.Spawn(Aside * 2, Quaternion.Identity).GetBelow<Body>();
        var padLock = World.Find<PaymentZone_anim>()!;
        Game.Step();

        Press(ctrl, Key.U);
        Assert.Equal(isHeard, The<RankUp_Anim>().Node.Children[0].Scale != Vector3.Zero);

        // Strikes once for each point of valueToDamage, so that parts of the wall break off. The
        // same key makes the debris drop and the padlock cheer, which is checked along with it.
        for (var hits = 0; hits < wall.valueToDamage; hits++)
            Press(ctrl, Key.A);
        Assert.Equal(isHeard, wall.partsGroup.Children.Any(part => !part.Active));
        Assert.Equal(isHeard, !debris.IsCarried);
        Assert.Equal(isHeard, padLock.cheer.Active);

        Press(ctrl, Key.S);
        Assert.Equal(isHeard, wall.destroy_FX.IsAlive);
        // Holds in all rows: where the keys are heard, S ends the cheer that A began, and
        // elsewhere it never began.
        Assert.False(padLock.cheer.Active);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_number_keys_start_the_features_only_in_a_debug_build(bool isDebugBuild, int uses)
    {
        // Starts a session for each signal, so a feature still running from the key before cannot
        // get in the way. The count is taken after five seconds and must be exact, so a second
        // start from one press would fail too.
        int UsesAfter<T>(Key key)
            where T : struct
        {
            Start(DebugBuild with { IsDebugBuild = isDebugBuild });
            Nudge();
            var heard = Record<T>();
            Press(key);
            Game.RunFor(5);
            return heard.Count;
        }

        Assert.Equal(uses, UsesAfter<BazookaUseSignal>(Key.Digit9));
        Assert.Equal(uses, UsesAfter<SniperUseSignal>(Key.Digit8));
        Assert.Equal(uses, UsesAfter<ArtyUseSignal>(Key.Digit7));
        Assert.Equal(uses, UsesAfter<NukeRocketAttackSignal>(Key.Digit6));
    }

    [Fact]
    public void A_typed_digit_starts_no_feature()
    {
        Start(DebugBuild);
        var uses = Record<BazookaUseSignal>();
        OpenTab("Events");
        Click(Control<TextField>("Amount").Widget);

        Press(Key.Digit9);
        // Enter ends the entry in the same frame in which the digit goes down, and the digit must
        // still belong to the text.
        Press(Key.Digit9, Key.Enter);

        Assert.Empty(uses);
    }

    [Fact]
    public void The_jump_peaks_half_way_and_hands_back_to_gravity()
    {
        SetUp("Jump rig");
        var jump = The<Jump>();
        var log = RecordLog();
        var peak = Vector3.Zero;

        Input.KeyDown(Key.A);
        // The condition doubles as a probe: each time it is asked it keeps the highest position so
        // far, until "Ground" is logged.
        Expect(() =>
        {
            peak = jump.Node.Position.Y > peak.Y ? jump.Node.Position : peak;
            return log.Contains("Ground");
        });

        // Positions are sampled frame by frame, at 30 frames a second, so the highest sample may
        // miss the true peak by a little.
        Assert.True(Vector3.Distance(jump.high.Position, peak) < 0.25f, $"{peak}");
        Assert.Equal(["LandingAnimation", "Ground"], log);
        Assert.True(jump._rb.UsesGravity);
    }

    /// <summary>
    /// The trail names repeat the node names letter by letter, spelling included.
    /// </summary>
    [Theory]
    [InlineData("Projectile rig", Key.S, "Trail_Soldier")]
    [InlineData("Projectile rig", Key.D, "Trail_MashineGunner")]
    [InlineData("Projectile rig", Key.G, "Trail_Tank")]
    [InlineData("Projectile rig", Key.H, "Trail_Greanade")]
    [InlineData("Rocket rig", Key.S, "Trail_Rocket")]
    [InlineData("Grenade rig", Key.G, "Trail_Greanade")]
    [InlineData("Tank rig", Key.E, "Trail_Tank")]
    [InlineData("Mortar rig", Key.T, "Trail_Mortar")]
    public void A_rig_fires_its_projectile(string rig, Key key, string projectile)
    {
        SetUp(rig);

        Press(key);

        // Exactly one active trail is allowed, so a key that fired a second projectile would fail
        // as well.
        Assert.Equal(
            projectile,
            Assert
                .Single(TrailsPool.instance.Node.Children, child =>
                    child.Active && child.Name.StartsWith("Trail_", StringComparison.Ordinal)
                )
                .Name
        );
        Game.RunFor(2);
    }

    [Fact]
    public void The_other_rigs_answer_their_keys()
    {
        SetUp("Course rig");
        Press(Key.F);
        Press(Key.A);
        Press(Key.A);
        var course = The<Test_1>().Node;
        Assert.Equal(2, course.AllBelow<SoldierInZone>().Count);
        Press(Key.S);
        Assert.Equal(Vector3.Zero, course.Get<Build>().scale3d[0].Scale);
        Press(Key.D);
        // The soldiers leave and the building grows back over several frames, so this waits, and
        // takes a scale above 0.9 as grown.
        Expect(() => course.FindBelow<SoldierInZone>() is null && course.Get<Build>().scale3d[0].Scale.X > 0.9f);

        SetUp("Tank rig");
        var tank = The<Test_4>();
        var start = tank.Node.Position;
        Input.KeyDown(Key.W);
        Game.RunFor(1);
        // W is held for one second, so the distance equals the speed; the tolerance allows for
        // whole frames.
        Assert.Equal(start.Z + tank.speed, tank.Node.Position.Z, tolerance: 0.2);
        Press(Key.Q);
        Assert.True(tank.tankAnimator.tankExplosionFX.IsAlive);

        SetUp("Gait rig");
        Expect(() => The<BlendTreeTest>().anim.State == "Run");
        // Tapping the button of a rig that is already up takes it away.
        Choose("Gait rig");
        Assert.Null(The<BlendTreeTest>());

        SetUp("Bazooka keys");
        var log = RecordLog();
        // No bazooka is out yet, so the first key only logs that none was found. B brings one, and
        // the next digit then sets its variant.
        Press(Key.Digit1);
        Press(Key.B);
        Expect(IsShown<Bazooka>);
        Press(Key.Digit2);
        Assert.Equal(
            [">>> Bazooka not found", ">>> Bazooka variant set to 2"],
            log.Where(line => line.StartsWith('>'))
        );
    }

    private void SetUp(string rig)
    {
        Start(DebugBuild);
        OpenTab("Rigs");
        Choose(rig);
    }
}
