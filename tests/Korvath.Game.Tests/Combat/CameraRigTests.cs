namespace Korvath.Game.Tests.Combat;

public sealed class CameraRigTests : HeroTest
{
    private static Vantage? Live => World.Find<CameraDirector>()!.Live;
    private CameraController Rig => Game.Resolve<CameraController>();

    [Fact]
    public void The_start_view_gives_way_to_the_play_view_and_a_show_comes_back_to_it()
    {
        Start(new SessionOptions { Level = 1 });
        Assert.Same(Rig.startCamera, Live);
        Assert.True(Camera.Main!.Sees(Hero.Position));
        Walk(Key.W, 1);
        Assert.Same(Rig.gameCamera, Live);

        var shown = Rig.ShowTargetCamera(Spawn(_ => { }, Hero.Position + 60 * Vector3.UnitZ));
        Game.RunFor(1);
        Assert.False(Camera.Main.Sees(Hero.Position));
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

        Rig.SetSniper(shot, distance, speed: 20);
        Rig.SetArty(shot, new Vector3(4, 2, -6), distance, speed: 20);
        Assert.Equal(new Vector3(2, -4, 0), Rig.artyCamera.AimOffset);
        Rig.SetArty(shot, new Vector3(4, 2, -6), distance, speed: 20);
        Game.RunFor(3.1f);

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
        Assert.Equal((0, 0), (camera.Noise.Amplitude, Atmosphere.Current.Glare));
    }
}
