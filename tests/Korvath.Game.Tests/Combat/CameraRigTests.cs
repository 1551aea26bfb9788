/*
 * Plays whole sessions to check what the camera controller puts on screen. Tests start a session,
 * call the rig or move the hero, let game time run, then read the live vantage, the main camera's
 * projection or fields of the rig's own cameras. The rides and the nuke are checked through the
 * state they leave behind, while the two tests on shipped content measure screen positions at
 * several window sizes. In the fight test the army is sent by signal, and the local check Framed
 * is run for each zone fought.
 */
namespace Korvath.Game.Tests.Combat;

public sealed class CameraRigTests : HeroTest
{
    /// <summary>
    /// Looked up again on every read, so an assertion sees the vantage that is live at that moment.
    /// </summary>
    private static Vantage? Live => World.Find<CameraDirector>()!.Live;
    private CameraController Rig => Game.Resolve<CameraController>();

    [Fact]
    public void The_start_view_gives_way_to_the_play_view_and_a_show_comes_back_to_it()
    {
        // Start is used here instead of BeginPlay, which holds W until the hero is in control and
        // so would already have left the start view.
        Start(new SessionOptions { Level = 1 });
        Assert.Same(Rig.startCamera, Live);
        Assert.True(Camera.Main!.Sees(Hero.Position));
        Walk(Key.W, 1);
        Assert.Same(Rig.gameCamera, Live);

        // The target stands 60 units up the field, far enough for a view of it to leave the hero
        // out, which is what proves that the camera really went there.
        var shown = Rig.ShowTargetCamera(Spawn(_ => { }, Hero.Position + 60 * Vector3.UnitZ));
        Game.RunFor(1);
        Assert.False(Camera.Main.Sees(Hero.Position));
        // The show is ended in two steps, switching off its own camera and pointing the rig back
        // at the player; the second of game time lets the view return before it is judged.
        shown.Node.Active = false;
        Rig.SetPlayer();
        Game.RunFor(1);
        Assert.True(Camera.Main.Sees(Hero.Position));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(1)]
    public void A_ride_lets_go_before_the_impact_and_leaves_its_camera_as_it_found_it(float distance)
    {
        BeginPlay();
        var shot = Spawn(_ => { }, 50 * Vector3.UnitZ);
        var before = (Rig.sniperCamera.Standoff, Rig.artyCamera.AimOffset);

        // At speed 20 a distance of 60 lasts 3 s and a distance of 1 only 0.05 s, so the 3.1 s run
        // below outlasts the ride in both cases.
        Rig.SetSniper(shot, distance, speed: 20);
        Rig.SetArty(shot, new Vector3(4, 2, -6), distance, speed: 20);
        Assert.Equal(new Vector3(2, -4, 0), Rig.artyCamera.AimOffset);
        // Asked for again while the first ride is still on: the offset put back at the end must be
        // the one from before both rides, not the one the first ride had set.
        Rig.SetArty(shot, new Vector3(4, 2, -6), distance, speed: 20);
        Game.RunFor(3.1f);

        // The camera has to have come within 7 units of the shot and stayed there, although by now
        // it follows nothing.
        Assert.InRange(Vector3.Distance(Rig.sniperCamera.Node.Position, shot.Position), 0, 7);
        Assert.Equal((null, null), (Rig.sniperCamera.Follow, Rig.artyCamera.Follow));
        Assert.Equal(before, (Rig.sniperCamera.Standoff, Rig.artyCamera.AimOffset));
    }

    [Fact]
    public void The_nuke_shakes_and_dazzles_and_then_leaves_the_view_clear()
    {
        BeginPlay();
        var camera = Rig.TurnNukeCamera(Hero.Node, 10, 10, withStop: true);

        camera.Node.Get<CameraShake>().NukeExplosionShake();
        Game.RunFor(0.1f);
        Assert.True(camera.Noise!.Amplitude > 8 && Atmosphere.Current.Glare > 0.5f);
        Game.RunFor(2);
        // Compared with exactly zero, so a shake or glare that only fades towards nothing would
        // fail.
        Assert.Equal((0, 0), (camera.Noise.Amplitude, Atmosphere.Current.Glare));
    }

    /// <summary>
    /// However narrow the window, a hero who stands at a camp on one side of the base still sees the camp across the
    /// road from him, and himself clear of the window's edge.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(430, 1000)]
    [InlineData(1280, 720)]
    public void At_a_camp_on_one_side_the_hero_sees_the_camp_on_the_other(int width, int height)
    {
        Start(
            new SessionOptions
            {
                Level = 1,
                Width = width,
                Height = height,
                Content = GameSession.ShippedContent,
            }
        );
        Game.RunFor(1);
        Walk(Key.W, 0.1f);
        // Inactive pads count too, so camps that are not open yet are measured as well.
        var camps = World.All<BasePaymentZone>(evenInactive: true).Select(pad => pad.Node.Position).ToList();
        var (left, right) = (camps.MinBy(at => at.X), camps.MaxBy(at => at.X));
        // Without this guard a base with camps on one side only would compare two neighbours, and
        // the test would pass without proving anything.
        Assert.True(left.X < -5 && right.X > 5, "the base has no camps on both sides");

        foreach (var (at, across) in new[] { (left, right), (right, left) })
        {
            PutHeroAt(at);
            Game.RunFor(2);
            var camera = Camera.Main!;
            // The hero must keep 5% of the width clear on each side: in a window 540 wide he has
            // to be between 27 and 513. The camp across only has to be inside the window, but at
            // two points, 1.5 units left and right of its middle.
            var edge = 0.05f * width;
            Assert.InRange(camera.ToScreen(Hero.Position).X, edge, width - edge);
            foreach (var side in new[] { -1.5f, 1.5f })
                Assert.InRange(camera.ToScreen(across + side * Vector3.UnitX).X, 0, width);
        }
    }

    /// <summary>
    /// A hero who stays on the attack pad sees his army fight the next zone up the field between the top bar and the
    /// strip at the bottom, and stays in sight himself; once the fight is over the view comes back to its place.
    /// </summary>
    [Theory]
    [InlineData(0, 1280, 720)]
    [InlineData(0, 540, 960)]
    [InlineData(1, 1280, 720)]
    [InlineData(1, 540, 960)]
    public void A_fight_up_the_field_is_seen_between_the_top_bar_and_the_bottom_strip(int level, int width, int height)
    {
        Start(
            new SessionOptions
            {
                Level = level,
                Width = width,
                Height = height,
                Content = GameSession.ShippedContent,
            }
        );
        Game.RunFor(1);
        Walk(Key.W, 0.1f);
        PutHeroAt(World.Find<PlayerAttackButton>()!.Node.Position);
        Crowd.SetupFromSave(40);
        Game.RunFor(0.5f);
        Game.Signals.Fire<OnAttackButtonClick>();
        var zones = Game.Resolve<ZonesController>();
        // Kept in a variable because GetZone moves on to the next zone once this one has fallen.
        var first = zones.GetZone()!;
        Expect(() => first.IsAttacked, 20);
        Game.RunFor(4);
        // Framed asks for the current zone, so if the first had already fallen it would measure
        // one that nobody is fighting yet.
        Assert.True(first.IsAttacked, "the first fight is over too soon to be looked at");
        Framed();
        // The list is copied first, so a death that takes an enemy out of the zone cannot upset
        // the loop.
        foreach (var enemy in first.AllBot.ToList())
            enemy.ChangeHealth(-1e4f, true);
        // GetZone gives null when no zone is left, so a level with a single zone skips the second
        // look.
        if (zones.GetZone() is { } second)
        {
            Expect(() => second.IsAttacked, 20);
            Game.RunFor(3);
            Framed();
        }

        foreach (var enemy in World.All<CombatBotZone>().SelectMany(zone => zone.AllBot).ToList())
            enemy.ChangeHealth(-1e4f, true);
        Game.RunFor(4);
        var framing = Game.Resolve<CameraController>().Node.Get<FightFraming>();
        // A slide of 0 and a pull of 1 are the framing at rest; the 4 s since the last death are
        // its time to get back there.
        Assert.Equal(0, framing.Slide, 0.05f);
        Assert.Equal(1, framing.Pull, 0.05f);

        void Framed()
        {
            // Screen Y grows upwards, so the bar's lower edge is its Min.Y and the strip's upper
            // edge its Max.Y. Enemies must stay 5% of the gap below the bar: with the bar at 700
            // and the strip at 100, the limit is 700 - 0.05 * 600 = 670.
            var top = World.Find<LevelProgress>()!.Node.Get<Widget>().ScreenRect.Min.Y;
            var bottom = World.Find<BannerLoader>(evenInactive: true)!.Node.Get<Widget>().ScreenRect.Max.Y;
            var clear = top - 0.05f * (top - bottom);
            foreach (var enemy in zones.GetZone()!.AllBot.Where(enemy => !enemy.IsDead))
            {
                var seen = Camera.Main!.ToScreen(enemy.Position).Y;
                Assert.True(
                    seen < clear,
                    $"an enemy at {seen} by the top bar from {top}, drawn back {Game.Resolve<CameraController>().Node.Get<FightFraming>().Pull}"
                );
            }
            var hero = Camera.Main!.ToScreen(Hero.Position).Y;
            Assert.True(hero > bottom, $"the hero at {hero} under the strip up to {bottom}");
        }
    }
}
