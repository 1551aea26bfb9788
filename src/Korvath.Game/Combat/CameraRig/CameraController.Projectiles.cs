namespace Korvath.Combat.CameraRig;

// The views that ride a mini-feature's shot. Each lets go of it its delay before the impact, to watch that from afar.
public sealed partial class CameraController
{
    private const float ArtyAimDelay = 0.25f;
    private const float ArtyAimTime = 2;

    /// <summary>The share of its ride in which the view closes in on the rocket.</summary>
    private const float BazookaCloseInShare = 0.75f;

    private static readonly Vector3 SniperEndOffset = new(-1, 3, -5);
    private static readonly Vector3 BazookaEndOffset = new(0, 1.5f, -6);

    public float artyDelay = 1;
    public float nukeDelay = 1;
    public float sniperDelay = 1;
    public float bazookaDelay = 1;

    private Tween _artyAim;

    public Vantage GetArtyCamera() => artyCamera;

    public Vantage GetSniperCamera() => sniperCamera;

    public Vantage GetBazookaCamera() => bazookaCamera;

    public Vantage TurnNukeCamera(Node target, float distance, float speed, bool withStop)
    {
        Board(nukeRocketCamera, target, nukeRocketCamera.Standoff);
        if (withStop)
            StopNukeRocketCamera(distance, speed);
        return nukeRocketCamera;
    }

    public void StopNukeRocketCamera(float distance, float speed) =>
        Run(LetGo(nukeRocketCamera, RideTime(distance, speed, nukeDelay)));

    /// <param name="offset">From the shell to the gunner's view, where this view starts.</param>
    public void SetArty(Node bullet, Vector3 offset, float distance, float speed)
    {
        // An unfinished swing would otherwise pass for the camera's own aim.
        _artyAim.Complete();
        var aim = artyCamera.AimOffset;
        artyCamera.AimOffset = new Vector3(offset.X * 0.5f, offset.Y * -2, 0);
        Board(artyCamera, bullet, offset);
        _artyAim = artyCamera.AimOffsetTo(aim, ArtyAimTime).Delayed(ArtyAimDelay);
        Run(LetGo(artyCamera, RideTime(distance, speed, artyDelay)));
    }

    public void SetSniper(Node bullet, float distance, float speed)
    {
        var offset = sniperCamera.Standoff;
        Board(sniperCamera, bullet, offset);
        sniperCamera
            .StandoffTo(SniperEndOffset, RideTime(distance, speed, sniperDelay))
            .Eased(Ease.InQuad)
            .Then(() =>
            {
                Track(sniperCamera, null);
                sniperCamera.Standoff = offset;
            });
    }

    /// <param name="offset">From the rocket to the gunner's view, where this view starts.</param>
    public void SetBazooka2(Node bullet, Vector3 offset, float distance, float speed) =>
        RideRocket(bullet, offset, BazookaCloseInShare * RideTime(distance, speed, bazookaDelay));

    /// <inheritdoc cref="SetBazooka2"/>
    public void SetBazooka(Node bullet, Vector3 offset, float distance, float speed) =>
        RideRocket(bullet, offset, RideTime(distance, speed, bazookaDelay)).Eased(Ease.InQuad);

    private static float RideTime(float distance, float speed, float delay) => Math.Max(0, distance / speed - delay);

    // Posed at once, since on a very short flight it lets go before it has ever moved.
    private static void Board(Vantage camera, Node shot, Vector3 offset)
    {
        Show(camera, shot).Standoff = offset;
        camera.Node.Position = shot.Position + offset;
        camera.Node.LookAt(shot.Position + camera.AimOffset);
    }

    private static async Routine LetGo(Vantage camera, float seconds)
    {
        await Wait.Seconds(seconds);
        Track(camera, null);
    }

    private Tween RideRocket(Node rocket, Vector3 offset, float seconds)
    {
        Board(bazookaCamera, rocket, offset with { X = 0 });
        return bazookaCamera.StandoffTo(BazookaEndOffset, seconds).Then(() => bazookaCamera.Follow = null);
    }
}
