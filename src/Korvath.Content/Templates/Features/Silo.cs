/*
 * Assembles the launcher that stands in the scene and, separately, describes the pooled projectile
 * that it fires. Assemble takes its pad, countdown and model from PlatformKit, adds the standing
 * rocket, buttons and steam, and hands them to NukeRocketPlatform last, once they exist. Pool sets
 * out the shot: the flying rocket from AssembleRocket, its smoke, arc and blast. The two halves
 * are tied by RocketTag and by RocketAt, which gives both the launch point and the offset of the
 * smoke.
 */
using Korvath.Content.Models.Features;
using Korvath.Content.Templates.Features;

namespace Korvath.Content.Templates.Features;

/// <summary>The nuke's launcher and its rocket.</summary>
internal static class Silo
{
    private const string RocketTag = "Trail_Nuke";
    private const float RocketSpeed = 22;
    private const float BlastRadius = 8;
    private const float ArcHeight = 0.2f;

    /// <summary>At the foot of the rocket: above it, the countdown would cover the pad of the building behind.</summary>
    private static readonly Vector3 SignAt = new(-0.5f, 0.9f, -1.2f);
    private static readonly Vector3 Upward = new(-90, 0, 0);
    /// <summary>
    /// Half the length is added because the rocket's origin is at its middle: on a deck 1 high, a
    /// rocket 4 long would be placed at 3.
    /// </summary>
    private static readonly Vector3 RocketAt = Vector3.UnitY * (NukeModels.DeckHeight + NukeModels.RocketLength / 2);
    private static readonly Template Rocket = new(RocketTag, AssembleRocket);

    /// <summary>It leaves upright, and tips over into its arc.</summary>
    private static readonly Clip LiftOff = Clip.Once(0.7f).At(0).Turn(Clip.Root, -52).At(0.7f).Rest();

    public static Node Assemble()
    {
        var root = new Node("Nuke launcher");
        var kit = new PlatformKit(root, icon: null, roundPad: NukeModels.SocketRadius);
        // Replaces the place that the kit chose. The free icon is a child of the timer, so it
        // moves along.
        kit.Timer.LocalPosition = SignAt;
        kit.Model.Add(new MeshView { Mesh = NukeModels.Launcher });
        root.Child("Socket", kit.Pad.LocalPosition)
            .With(new MeshView { Mesh = NukeModels.Socket, CastsShadow = false });

        var rocket = kit.Model.Child("Rocket", RocketAt).With(new MeshView { Mesh = NukeModels.Rocket });
        var emitter = kit.Model.Child("Emitter", RocketAt);
        // The rocket's length runs along Z, so it is pitched to stand up. The emitter shares its
        // place and turn, so that a shot starts where the standing rocket is seen.
        rocket.LocalEuler = emitter.LocalEuler = Upward;

        // Of the three buttons on the pad only the offer shows at first; this one and "No offer"
        // start hidden.
        var ready = kit.Pad.Child("Ready").Hidden();
        ready.Add(new IconSwitch { activeIcon = AddButton(ready, "Button", Palette.Red), hideIcon = kit.FreeIcon });

        var thrower = root.Add(new GrenadeTrower { rightHand = emitter, speed = RocketSpeed });
        root.Add(new WeaponGrenade { fxTag = RocketTag, _grenadeTrower = thrower });
        return root.With(
            new NukeRocketPlatform
            {
                timer = kit.Timer,
                moveOutPoint = kit.MoveOutPoint,
                rwIcon = kit.FreeIcon,
                rocketView = rocket,
                emitter = emitter,
                fx = AddSteam(kit.Model),
                activeButton = AddButton(kit.Pad, "Offer", Color.Hex(0x8E4AEE)),
                hideButton = AddButton(kit.Pad, "No offer", Palette.Steel).Hidden(),
                readyButton = ready,
            }
        );
    }

    public static TrailsPool.Pool Pool() =>
        new()
        {
            trail = Rocket,
            size = 2,
            isParabola = true,
            parabolaHeight = ArcHeight,
            isRadiusDamage = true,
            radiusDamage = BlastRadius,
            muzzleFx = LaunchSmoke,
            muzzleFxProbbility = 100,
            hitFx = MushroomCloud.Template,
            hitFxProbbility = 100,
        };

    private static Template LaunchSmoke { get; } =
        Effect.Once(fx =>
        {
            fx.Add(new Upright());
            // Taking off the rocket's height puts the clouds at 0.4 and the burst at 1 above the
            // model's floor when the effect plays at the emitter.
            fx.Emits(Sprays.Clouds(26, reach: 4, size: 1.9f) with { Lifetime = (1, 1.5f) }, y: 0.4f - RocketAt.Y)
                .Emits(Sprays.Burst(6, 0.2f), y: 1 - RocketAt.Y);
        });

    private static Node AssembleRocket()
    {
        var root = new Node(RocketTag).With(new LookForward()).With(new NukeRocket());
        // The clip plays on a node of its own, so its turn is added to that of the nodes above,
        // which carry LookForward, and does not overwrite it.
        var model = root.Child("Body").With(new LookForward()).Child("Model").With(new ClipPlayer(LiftOff));
        model.Add(new MeshView { Mesh = NukeModels.Rocket });
        var exhaust = model.Attach(Plumes.RocketTrail.Draft());
        (exhaust.LocalPosition, exhaust.Scale) = (Vector3.UnitZ * -NukeModels.RocketLength / 2, new Vector3(2.4f));
        return root;
    }

    private static Node AddSteam(Node model)
    {
        // One hidden parent governs both vents, so the platform needs only this node as its fx.
        var steam = model.Child("Steam", Vector3.UnitY * NukeModels.DeckHeight).Hidden();
        foreach (var x in (float[])[-0.9f, 0.9f])
            steam.Child("Vent", new Vector3(x, 0, -0.4f)).Attach(Plumes.Steam.Draft());
        return steam;
    }

    /// <summary>
    /// The colour picks a mesh from NukeModels.Buttons; nothing is tinted here.
    /// </summary>
    private static Node AddButton(Node pad, string name, Color colour) =>
        pad.Child(name).With(new MeshView { Mesh = NukeModels.Buttons[colour], CastsShadow = false });
}
