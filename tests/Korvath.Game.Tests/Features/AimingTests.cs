/*
 * Tests how sniper, bazooka and artillery are aimed and fired, and how the use of a weapon ends.
 * TakeUp puts a weapon in the hero's hands; Drag and Crank then steer it through the simulated
 * hand over a fixed stretch of game time, whatever the frame rate. AimLastBullet prepares the
 * tests about the last shot, which wait for an entry in Ends and finish by checking that normal
 * play returns.
 */
namespace Korvath.Game.Tests.Features;

public sealed class AimingTests : WeaponTest
{
    /// <summary>
    /// X is the turn to the side and Y the pitch. Both are signed because the limits they are
    /// compared with may lie below zero.
    /// </summary>
    private static Vector2 Aim => new(Maths.Signed(View.Euler.Y), Maths.Signed(View.Euler.X));

    [Theory]
    [InlineData(FeaturesTypes.Sniper, 15, 540, 960)]
    [InlineData(FeaturesTypes.Sniper, 144, 1920, 1080)]
    [InlineData(FeaturesTypes.Bazooka, 20, 1080, 1920)]
    [InlineData(FeaturesTypes.Bazooka, 144, 405, 945)]
    public void A_drag_turns_the_view_alike_at_any_frame_rate_and_size(
        FeaturesTypes kind,
        int fps,
        int width,
        int height
    )
    {
        TakeUp(
            kind,
            new SessionOptions
            {
                Fps = fps,
                Width = width,
                Height = height,
            }
        );
        var (before, speeds) = (Aim, (BaseMiniFeatureMoveConfig)Config);
        // The vertical axis is reversed: 200 units in the negative direction add 200 times the
        // speed to the pitch. The drag is in canvas units, so the expected angle is the same for
        // each screen size.
        Drag(new Vector2(-300, -200));
        Assert.Equal(before.X - 300 * speeds.HorizontalMoveSpeed, Aim.X, tolerance: 0.05f);
        Assert.Equal(before.Y + 200 * speeds.VerticalMoveSpeed, Aim.Y, tolerance: 0.05f);
    }

    [Fact]
    public void The_aim_stops_at_its_limits_even_above_the_horizon()
    {
        TakeUp(FeaturesTypes.Sniper);
        // Without a negative lower limit, this test would not reach the angles above the horizon.
        // The positive vertical drag leads to the minimum because that axis is reversed.
        Assert.True(Config.PitchLimits.Min < 0);
        Drag(new Vector2(-3000, 900));
        Assert.Equal(Config.YawLimits.Min, Aim.X, tolerance: 0.01f);
        Assert.Equal(Config.PitchLimits.Min, Aim.Y, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(FeaturesTypes.Sniper)]
    [InlineData(FeaturesTypes.Bazooka)]
    public void A_press_on_a_widget_or_one_cut_off_by_lost_focus_fires_nothing(FeaturesTypes kind)
    {
        TakeUp(kind);
        // The press begins on the return button and ends at the centre of the screen, so it must
        // neither fire nor leave the weapon.
        Hand.Press(ReturnButton!.Node.Get<Widget>().ScreenRect.Centre);
        Game.RunFor(0.5f);
        Hand.MoveTo(Host.Size / 2);
        Hand.Release();
        Game.Step();

        // A drag of no length is a steady hold of half a second, and Drag does not release it.
        // Losing the focus cuts the hold off, which must not count as letting go to shoot.
        Drag(Vector2.Zero);
        Host.SetFocus(false);
        Game.Step();
        Host.SetFocus(true);
        Game.RunFor(1);
        Assert.Equal((true, Config.BulletCount), (Controller.IsInUse, Controller.BulletCount));
    }

    [Fact]
    public void A_tap_too_short_for_the_zoom_fires_no_rocket()
    {
        TakeUp(FeaturesTypes.Bazooka);
        Input.Click(Host.Size / 2);
        Game.RunFor(1);
        // The field of view must be back at 60 as well, so no zoom lingers after the tap.
        Assert.Equal((Config.BulletCount, 60f), (Controller.BulletCount, Camera.Main!.FieldOfView));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.01f, false)]
    public void Only_a_last_bullet_that_kills_flies_in_slow_motion(float spareHealth, bool isLethal)
    {
        // Health equal to the damage makes the shot lethal, and 0.01 more lets the enemy survive.
        AimLastBullet(config => config.Damage + spareHealth);
        var (hits, enemies) = (Record<SniperShootTargetSignal>(), Enemies.Count);
        ShootUntil(() => Controller.BulletCount == 0);
        Assert.Equal(isLethal ? 0.15f : 1, Clock.Scale);
        // The bullet is still in flight here, so even a lethal one has not yet lowered the count.
        Assert.Equal(enemies, Enemies.Count);
        Assert.Equal(!isLethal, World.Find<SniperTargetHealthBar>() is not null);

        Expect(() => Ends.Count > 0);
        // A kill removes one enemy and sends no hit signal; a hit that is survived sends one and
        // leaves the count alone.
        Assert.Equal(isLethal ? (enemies - 1, 0) : (enemies, 1), (Enemies.Count, hits.Count));
        ExpectPlayBack();
    }

    [Fact]
    public void A_pause_during_the_slow_motion_holds_until_the_focus_comes_back()
    {
        AimLastBullet(config => config.Damage);
        ShootUntil(() => Controller.BulletCount == 0);
        Assert.Equal(0.15f, Clock.Scale);

        Host.SetFocus(false);
        Game.RunFor(5);
        // Lost focus sets the scale to 0 over the slow motion's 0.15, and five seconds in that
        // state must not end the use.
        Assert.Equal((0f, true), (Clock.Scale, Controller.IsInUse));
        Host.SetFocus(true);
        Expect(() => Ends.Count > 0);
        ExpectPlayBack();
    }

    [Fact]
    public void The_last_bullet_ends_the_use_even_if_its_target_is_gone()
    {
        AimLastBullet(config => config.Damage);
        ShootUntil(() => Controller.BulletCount == 0);
        // The list is copied because Enemies no longer holds them once they are killed. Destroying
        // their nodes leaves the flying bullet without a target.
        var marks = Enemies.ToList();
        KillAllEnemies();
        marks.ForEach(mark => mark.Node.Destroy());
        Expect(() => Ends.Count > 0);
        ExpectPlayBack();
    }

    [Theory]
    [InlineData(20, 540, 960, 0.8f)]
    [InlineData(144, 1920, 1080, 0.3f)]
    [InlineData(60, 405, 945, 4)]
    public void A_turn_of_each_wheel_lays_the_gun_by_its_gearing(int fps, int width, int height, float radius)
    {
        TakeUp(
            FeaturesTypes.Arty,
            new SessionOptions
            {
                Fps = fps,
                Width = width,
                Height = height,
            }
        );
        var gun = World.Find<Arty>()!;
        var before = gun.aim.Position;
        // One full turn moves the aim by 1.8, or 0.005 per degree. The expected value ignores the
        // radius, since only the angle travelled may count.
        Crank(gun.distanceWheel, 360, radius);
        Assert.Equal(before.Z + 1.8f, gun.aim.Position.Z, tolerance: 0.02f);

        Crank(gun.rotateWheel, -720, radius);
        Assert.Equal("-2.2", gun.rotateText.Text);
        Assert.True(gun.aim.Position.X < before.X - 0.5f);
    }

    [Fact]
    public void An_arc_too_short_for_a_segment_still_has_one()
    {
        // The end sits at the start, so the arc has no length, yet the line must still get its two
        // points.
        var arc = Spawn(node =>
            node.Add(new ParabolaAim { end = node.Child("End"), line = node.Add(new LineRibbon()) })
        );
        Game.Step();
        Assert.Equal([Vector3.Zero, Vector3.Zero], arc.Get<LineRibbon>().Points.ToArray());
    }

    /// <summary>Leaves the sniper one bullet, and every enemy with the given health.</summary>
    private void AimLastBullet(Func<BaseMiniFeatureWeaponConfig, float> health)
    {
        // The earlier bullets are spent, and given a second to land, before health is set.
        // Otherwise they could wound the enemies that the last bullet is meant for.
        TakeUp(FeaturesTypes.Sniper);
        ShootUntil(() => Controller.BulletCount == 1);
        Game.RunFor(1);
        foreach (var enemy in Enemies)
            enemy.Setup(health(Config), 0);
    }

    /// <summary>Presses and drags for half a second, by canvas units, and keeps hold.</summary>
    private void Drag(Vector2 units)
    {
        // Whole frames only: at 15 frames per second this is 7. The last step has i equal to
        // frames and so reaches the full distance.
        var frames = Game.Options.Fps / 2;
        Hand.Press(Host.Size / 2);
        for (var i = 1; i <= frames; i++)
        {
            // The units are multiplied by i before the division, which keeps it in floating point;
            // i / frames alone would be 0 until the last frame.
            Hand.MoveTo(Host.Size / 2 + units * Canvas.PixelsPerDesignUnit * i / frames);
            Game.Step();
        }
    }

    /// <summary>Grabs a wheel by its rim and circles it clockwise for a second.</summary>
    private void Crank(ArtyWheel wheel, float degrees, float radius)
    {
        // Even at 20 frames per second, 720 degrees make steps of 36, well below the half turn at
        // which the direction would become ambiguous.
        var frames = Game.Options.Fps;
        // The grip is on the rim at 0.8 whatever the radius; the hand moves in or out only once it
        // holds the wheel.
        Hand.Press(Pixel(0, 0.8f));
        for (var i = 1; i <= frames; i++)
        {
            Hand.MoveTo(Pixel(degrees * i / frames, radius));
            Game.Step();
        }
        Hand.Release();
        Game.Step();

        // Finds the screen point at a bearing from the top of the wheel. The minus sign makes
        // positive bearings run clockwise.
        Vector2 Pixel(float bearing, float reach) =>
            Camera
                .Main!.ToScreen(wheel.Node.Position + Rotations.Euler(0, 0, -bearing).Turn(reach * Vector3.UnitY))
                .AsVector2();
    }
}
