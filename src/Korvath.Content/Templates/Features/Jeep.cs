/*
 * Builds the armed vehicle and, as a separate tree, the garage where a parked copy of it waits.
 * The vehicle's root carries hull, mover, weapon and clips, while the body with its turret and
 * wheels hangs from a model node below. Hammer_Anim holds the moving parts, and Hammer holds that
 * same component together with the tower and muzzle. Many nodes take their names from JeepClips,
 * so keep those names when the tree changes.
 */
using Korvath.Content.Clips;
using Korvath.Content.Models.Features;
using Korvath.Content.Templates.Combat;
using Korvath.Content.Templates.Features;

namespace Korvath.Content.Templates.Features;

/// <summary>The armed vehicle and its garage.</summary>
internal static class Jeep
{
    private const float BodyRadius = 1;
    private const float SteeringLimit = 32;

    internal static readonly AssetName<BotStatParameters> Stats = new("Hammer");
    internal static readonly AssetName<BotStatParameters> StrongerStats = new("HammerExtra");

    public static Node Assemble()
    {
        var root = new Node("Hammer") { Layer = GameLayers.Vehicle };
        // Height is twice the radius, so the capsule is in effect a ball. Its centre is raised by
        // the same radius, and it spans y 0 to 2.
        root.Add(
            new CapsuleHull
            {
                Radius = BodyRadius,
                Height = 2 * BodyRadius,
                Centre = Vector3.UnitY * BodyRadius,
            }
        );
        root.Add<Mover>();
        root.Add(new WeaponBullet { _fxTag = Projectiles.HeavyBullet.Name, bulletSpeed = 38 });
        root.Add(new ContactBlob { Radius = 1.7f });

        var model = root.Child(JeepClips.Model);
        var chassis = model.Child(JeepClips.Chassis).With(new MeshView { Mesh = JeepModels.Body });
        // The outer node bears the clips' name and the inner one is the tower that Hammer gets, so
        // clip and aim each have a node to turn.
        var tower = chassis.Child(JeepClips.Turret, JeepModels.TurretSeat).Child("Tower");
        tower.Child(JeepClips.Gunner).With(new MeshView { Mesh = JeepModels.Turret });
        // Holds gun and muzzle side by side, so the muzzle follows the tower but is not shifted
        // when the gun or barrel moves.
        var gunSeat = tower.Child("Gun seat", JeepModels.GunSeat);
        var gun = gunSeat.Child("Gun").With(new MeshView { Mesh = JeepModels.Gun, CastsShadow = false });
        var barrel = gun.Child("Barrel").With(new MeshView { Mesh = JeepModels.Barrel, CastsShadow = false });
        // The front pair must come first: wheelsForwardBase below takes the parents of wheels 0
        // and 1 as the ones that steer.
        Node[] wheels =
        [
            AddWheel(model, -1, 1),
            AddWheel(model, 1, 1),
            AddWheel(model, -1, -1),
            AddWheel(model, 1, -1),
        ];
        AddPlumes(root, model);

        // One instance goes both onto the root and into Hammer, so it is made before either.
        var anim = new Hammer_Anim
        {
            tankExplosionFX = AddExplosion(root),
            anim = root.Add(new ClipPlayer(JeepClips.Graph)),
            gun = gun,
            barrel = barrel,
            wheelsMaxAngle = SteeringLimit,
            wheels = wheels,
            wheelsForwardBase = [wheels[0].Parent!, wheels[1].Parent!],
        };
        return root.With(anim)
            .With(
                new Hammer
                {
                    _parameters = Stats.Asset,
                    extraParameters = StrongerStats.Asset,
                    emitter = gunSeat.Child("Muzzle", JeepModels.Muzzle),
                    tower = tower,
                    hammerAnim = anim,
                }
            );
    }

    public static Node AssembleGarage()
    {
        var root = new Node("Garage");
        var kit = new PlatformKit(root, JeepModels.Icon, signHeight: 2.7f);
        kit.Model.Add(new MeshView { Mesh = GarageModels.Bay });
        var parked = kit.Model.Child("Parked").With(new MeshView { Mesh = JeepModels.Parked });
        parked.LocalEuler = new Vector3(0, 180, 0);

        // The door swings about its own y, which the hinge lays level, so that the boom lifts.
        var hinge = kit.Model.Child("Hinge", GarageModels.Hinge);
        var door = hinge.Child("Door");
        hinge.LocalEuler = new Vector3(90, 0, 0);
        // The hinge's 90 degrees and these -90 cancel while the door is at rest, so the boom lies
        // as it was modelled.
        door.Child("Boom").With(new MeshView { Mesh = GarageModels.Boom }).LocalEuler = new Vector3(-90, 0, 0);
        return root.With(
            new HammerPlatform
            {
                timer = kit.Timer,
                freeIcon = kit.FreeIcon,
                moveOutPoint = kit.MoveOutPoint,
                hammerModel = parked,
                door = door,
            }
        );
    }

    /// <summary>
    /// Multiplying by side and end mirrors the hub in x and z and keeps its height: -1 and 1 give
    /// (-X, Y, Z), the front left. The wheel is returned, and its pivot is reached as its parent,
    /// so steering and rolling can turn separate nodes.
    /// </summary>
    private static Node AddWheel(Node model, int side, int end) =>
        model
            .Child("Pivot", JeepModels.Hub * new Vector3(side, 1, end))
            .Child("Wheel")
            .With(new MeshView { Mesh = JeepModels.Wheel, CastsShadow = false });

    private static void AddPlumes(Node root, Node model)
    {
        // Hangs from the root and not from the model, so the dust does not tip over with the body.
        var dust = root.Child(JeepClips.Dust);
        foreach (var side in (int[])[-1, 1])
            dust.Child("Wheel dust", new Vector3(side * JeepModels.Hub.X, 0, -1.4f)).Attach(Plumes.DustTrail.Draft());

        // The wreck lies on its back.
        var fire = model.Child(JeepClips.Fire, Vector3.UnitY * 0.3f).Hidden();
        // The fire turns with the model, so this half turn and the wreck's own cancel, and the
        // flames rise upright. It stays hidden until it is shown.
        fire.LocalEuler = new Vector3(0, 0, 180);
        fire.Attach(Plumes.Fire.Draft());
    }

    private static ParticleEmitter AddExplosion(Node root)
    {
        var blast = root.Attach(Blasts.Medium.Draft());
        // The blast belongs to the vehicle, so its layers must not go off when the vehicle is
        // activated, nor switch themselves off after one use.
        foreach (var layer in blast.AllBelow<ParticleEmitter>())
            (layer.PlayOnActivate, layer.DeactivateWhenDone) = (false, false);
        return blast.Get<ParticleEmitter>();
    }
}
