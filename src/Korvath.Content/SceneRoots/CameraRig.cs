namespace Korvath.Content.SceneRoots;

/// <summary>The scene's camera, and the ten points of view that it shows.</summary>
internal static class CameraRig
{
    public const float PlayPitch = 48;
    private const float PlayDistance = 60;

    /// <summary>The play view is centred this far ahead of the hero, since what he is after mostly lies ahead.</summary>
    private const float PlayLead = 7.5f;

    private const float BlendTime = 0.8f;
    private const float TopShadeHeight = 280;

    /// <summary>A ride takes over from the gunner's view almost at once, or the shot would be gone.</summary>
    private const float RideBlendTime = 0.25f;

    /// <summary>Seconds before the impact at which the view stops following the nuke.</summary>
    private const float NukeLetGo = 0.2f;

    public static Node MainCamera()
    {
        var camera = new Node("Main camera")
            .With(new Camera { Layers = LayerSet.All.Without(GameLayers.ArtyHide) })
            .With(new CameraDirector { BlendTime = BlendTime });

        // Sets the top bar off from the field. The aimed weapons, which have a sky there, switch this first child off.
        var shade = camera.ScreenCanvas("Top shade", sortOrder: -1);
        shade.Get<Canvas>().IsShade = true;
        shade.Image("Shade", Plates.Fade).Across(Anchor.Top, TopShadeHeight).Tinted(Inks.Dimmer.WithAlpha(0.16f));
        return camera;
    }

    public static Node Views()
    {
        var rig = new Node("Camera rig");
        var nukeMount = rig.Child("Nuke mount").With(new GlobalShahing());
        var play = InLane(Overhead(rig, "Play", PlayPitch, PlayDistance, PlayLead));
        rig.Add(new FightFraming { view = play });
        return rig.With(
            new CameraController
            {
                sniperDelay = 0.08f,
                bazookaDelay = 0.1f,
                artyDelay = 0.6f,
                gameCamera = play,
                startCamera = InLane(Overhead(rig, "Start", pitch: 44, distance: 68, lead: 6.5f)),
                transitionCamera = TransitionView(rig),
                popupCamera = Overhead(rig, "Camp popup", pitch: 44, distance: 62, lead: 16.5f),
                popupCameraStation = Overhead(rig, "Station popup", pitch: 42, distance: 50, lead: 13),
                targetCamera = Overhead(rig, "Target", pitch: 44, distance: 46, lead: 1),
                nukeRocketCamera = NukeView(nukeMount),
                nukeDelay = NukeLetGo,
                artyCamera = Ride(rig, "Artillery", new Vector3(0, 4, -8), fieldOfView: 46, RideBlendTime),
                sniperCamera = Ride(rig, "Sniper", new Vector3(1.1f, 0.6f, -2.2f), fieldOfView: 55, blendTime: 0),
                bazookaCamera = Shaking(Ride(rig, "Bazooka", new Vector3(0, 1.5f, -6), fieldOfView: 60, RideBlendTime)),
            }
        );
    }

    /// <summary>Looks down along +z at the point that lies <paramref name="lead"/> beyond its target.</summary>
    private static Vantage Overhead(Node rig, string name, float pitch, float distance, float lead)
    {
        var centre = Vector3.UnitZ * lead;
        var camera = new Vantage
        {
            AimOffset = centre,
            Standoff = centre - Rotations.Euler(pitch, 0, 0).Turn(Vector3.UnitZ) * distance,
            FollowDamping = new Vector3(CameraController.PlayDamping),
            AimDamping = new Vector2(CameraController.PlayDamping),
        };
        return rig.Child(name).Hidden().Add(camera);
    }

    private static Vantage Ride(Node rig, string name, Vector3 offset, float fieldOfView, float blendTime) =>
        rig.Child(name)
            .Hidden()
            .Add(
                new Vantage
                {
                    Standoff = offset,
                    FieldOfView = fieldOfView,
                    BlendIn = blendTime,
                }
            );

    /// <summary>Low and wide, with room above the point of impact for the cloud.</summary>
    private static Vantage NukeView(Node mount)
    {
        var camera = Ride(mount, "Nuke", new Vector3(7, 15, -31), fieldOfView: 50, BlendTime);
        camera.AimOffset = new Vector3(0, 1, 3);
        return Shaking(camera);
    }

    /// <summary>It is left while the screen is dark, and a blend would still be sweeping over the old stage afterwards.</summary>
    private static Vantage TransitionView(Node rig)
    {
        var camera = Overhead(rig, "Transition", pitch: 44, distance: 62, lead: 8);
        camera.BlendOut = 0;
        return camera;
    }

    private static Vantage InLane(Vantage camera)
    {
        camera.SideLimit = Lane.ViewHalfWidth;
        camera.LeastHalfWidth = Lane.PlayHalfWidth;
        return camera;
    }

    private static Vantage Shaking(Vantage camera)
    {
        camera.Noise = new CameraNoise();
        camera.Node.Add<CameraShake>();
        return camera;
    }
}
