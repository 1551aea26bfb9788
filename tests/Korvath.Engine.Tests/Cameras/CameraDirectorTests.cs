/*
 * Tests how CameraDirector moves the camera on its node between the vantages that are switched on.
 * The constructor sets up a hero at the origin and a vantage that follows and looks at him, then
 * takes one step, so each test begins with that view already live. Several tests add a second
 * vantage from the side and read the camera in the middle of the blend, which lasts about a
 * second.
 */
using Korvath.Engine.Cameras;
using Korvath.Engine.Graphics;

namespace Korvath.Engine.Tests.Cameras;

public class CameraDirectorTests : WorldTest
{
    private readonly Camera _eye;
    private readonly Node _hero;
    private readonly CameraDirector _director;
    private readonly Vantage _play;

    public CameraDirectorTests()
    {
        _eye = Node.Spawn("Eye").Add<Camera>();
        _hero = Node.Spawn("Hero");
        _director = _eye.Node.Add<CameraDirector>();
        _play = Node.Spawn("Play")
            .Add(
                new Vantage
                {
                    Follow = _hero,
                    LookAt = _hero,
                    Standoff = new(0, 10, -10),
                    FieldOfView = 30,
                }
            );
        Step();
    }

    [Fact]
    public void The_first_view_is_a_cut_and_the_camera_switched_on_last_takes_over_with_a_blend()
    {
        Assert.Equal(new Vector3(0, 10, -10), _eye.Node.Position);
        Assert.Equal(45, _eye.Node.Euler.X, 0.01f);

        var side = SpawnSideView();
        // The vantage is already on, so setting this again must not count as switching it on last.
        _play.Node.Active = true;
        RunFor(0.5f);
        Assert.Same(side, _director.Live);
        // Half a second is the middle of the blend: x lies halfway between 0 and 20, and the field
        // of view halfway between 30 and 60.
        Assert.Equal(10, _eye.Node.Position.X, 0.01f);
        Assert.Equal(45, _eye.FieldOfView, 0.01f);
        Assert.Equal(0, Maths.Signed(_eye.Node.Euler.Z), 0.01f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void A_limited_view_keeps_its_target_in_sight_without_looking_past_the_limit(int width, int height)
    {
        Host.Resize(width, height);
        (_play.SideLimit, _hero.Position) = (8, new(6, 0, 0));
        Step();

        // The hero at x = 6 stays in the right half of the picture, because the camera stops
        // following before x = 8 comes inside the right edge.
        Assert.InRange(_eye.ToScreen(_hero.Position).X, width / 2, width);
        Assert.True(_eye.ToScreen(new(8, 0, 0)).X >= width);
    }

    [Fact]
    public void Switching_off_falls_back_without_a_jump_and_with_none_on_the_view_holds()
    {
        var side = SpawnSideView();
        RunFor(0.5f);
        // The side view is switched off in mid-blend, so the way back must start from the blended
        // x = 10 and not from the vantage's own 20.
        side.Node.Active = false;
        Step();
        Assert.Equal(10, _eye.Node.Position.X, 0.05f);
        RunFor(1.1f);

        _play.Node.Active = false;
        // With no vantage on, the hero's move must not reach the camera, which keeps the last view
        // of the first vantage.
        _hero.Position = new(5, 0, 0);
        RunFor(1);
        Assert.Equal((new Vector3(0, 10, -10), 30), (_eye.Node.Position, _eye.FieldOfView));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void Damping_trails_by_the_same_distance_at_every_frame_rate_and_none_snaps(int framesPerSecond)
    {
        (_play.FollowDamping, _play.AimDamping) = (new(0.5f), new(0.5f));
        for (var i = 0; i < framesPerSecond; i++)
        {
            _hero.Position += new Vector3(5f / framesPerSecond, 0, 0);
            Step(frameTime: 1f / framesPerSecond);
        }
        // The hero ends at x = 5, so the camera trails by 0.543. That fits a decay that leaves 1%
        // after the 0.5 seconds of damping: the rate is ln(100) / 0.5 = 9.21, and 5 / 9.21 =
        // 0.543.
        Assert.Equal(4.457f, _eye.Node.Position.X, 0.002f);
        // Place and aim are damped alike and trail by the same distance, so the camera does not
        // turn sideways.
        Assert.Equal(0, _eye.Node.Forward.X, 0.001f);

        _play.FollowDamping = Vector3.Zero;
        Step();
        Assert.Equal(_hero.Position.X, _eye.Node.Position.X);
    }

    [Fact]
    public void Without_targets_code_turns_the_camera_and_noise_shakes_only_the_view()
    {
        _play.LookAt = null;
        _hero.Destroy();
        _play.Node.Euler = new(0, 30, 0);
        _play.Noise = new() { Amplitude = 20 };
        Step(2);
        // With nothing to look at, the vantage's own turn of 30 degrees counts, and the noise adds
        // a small angle to it.
        Assert.InRange(Rotations.AngleBetween(_eye.Node.Rotation, Rotations.Yaw(30)), 0.3f, 4);

        _play.Noise.Amplitude = 0;
        // Once the noise is silent the view is back at exactly 30 degrees, so the shaking never
        // builds up in the aim.
        Step();
        Assert.Equal(30, _eye.Node.Euler.Y, 0.01f);
    }

    /// <summary>
    /// The new vantage is on from the start and therefore takes over in the next step. Its x = 20
    /// and field of view of 60 give the round halfway values that the tests expect.
    /// </summary>
    private Vantage SpawnSideView() =>
        Node.Spawn("Side")
            .Add(
                new Vantage
                {
                    Follow = _hero,
                    LookAt = _hero,
                    Standoff = new(20, 2, 0),
                    FieldOfView = 60,
                }
            );
}
