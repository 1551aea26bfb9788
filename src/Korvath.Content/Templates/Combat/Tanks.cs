/*
 * Assembles the tank of either side from one tree that already holds its wreck, loose wheels and
 * explosion, all hidden. Friendly and Enemy each pass in a bot; Assemble gives it its type and
 * muzzle and wires the parts to a TankAnimator. The friendly tank then gets a mine sensor, the
 * enemy's a hull for aimed shots. Nodes named through TankClips share those names with the clips,
 * so a name must be changed there and not here.
 */
using Korvath.Content.Clips;
using Korvath.Content.Fx;
using Korvath.Content.Models.Combat;

namespace Korvath.Content.Templates.Combat;

/// <summary>Assembles the tank of either side.</summary>
internal static class Tanks
{
    private const float Girth = 1.25f;
    private const float ShellSpeed = 22;

    private static readonly Vector3[] LooseWheelPlaces =
    [
        new(-1, 0.8f, 0.9f),
        new(1, 0.8f, 0.3f),
        new(-1, 0.8f, -0.9f),
    ];

    // The meshes carry the liveries. These only cool or warm the steel and rubber between.
    private static readonly Material BluePaint = new() { Color = Color.Hex(0xF4F8FF) };
    private static readonly Material RedPaint = new() { Color = Color.Hex(0xFFF6F2) };

    public static Node Friendly(AssetName<BotStatParameters> stats)
    {
        // The same stats fill both sets, so an extra tank has the values of an ordinary one.
        var tank = Assemble(
            Livery.Friendly,
            new PlayerBot { _parameters = stats.Asset, extraParameters = stats.Asset }
        );
        Soldiers.AddMineSensor(tank, radius: 0.9f);
        return tank;
    }

    public static Node Enemy(AssetName<BotStatParameters> stats)
    {
        var tank = Assemble(Livery.Enemy, new EnemyBot { _parameters = stats.Asset });
        var hull = new BoxHull { Size = new(2.1f, 1.7f, 2.9f), Centre = new(0, 0.85f, 0) };
        // Hung on the hull node, found by the name that AddChassis gave it, so the box goes along
        // with any movement of the hull.
        Soldiers.AddHitHull(tank.GetNamed(TankClips.Hull), hull, new EnemyTank());
        return tank;
    }

    private static Node Assemble(Livery side, Bot bot)
    {
        var root = new Node("Tank");
        var model = root.Child(TankClips.Model);
        var chassis = AddChassis(model, side);
        var turret = model.Child(TankClips.Turret, TankModel.TurretSeat);
        var gun = turret.Child(TankClips.Gun).With(new MeshView { Mesh = TankModel.Turret[side] });
        // The barrel and the muzzle are siblings under the gun: both turn with the turret, but
        // moving the barrel alone leaves the firing point where it is.
        var cannon = gun.Child("Cannon").With(new MeshView { Mesh = TankModel.Barrel[side] });
        turret.Child(TankClips.WreckedTurret).With(new MeshView { Mesh = TankModel.WreckedTurret }).Hidden();

        AddLooseWheels(root);
        (bot.type, bot.emitter) = (BotType.Tank, gun.Child("Muzzle", TankModel.Muzzle));
        // The bot's emitter must be set before this, as the animator takes the same muzzle from
        // it. The initialiser runs before the outer Add, so the clip player and explosion join the
        // tank ahead of the animator.
        root.Add(
            new TankAnimator
            {
                anim = root.Add(new ClipPlayer(TankClips.Graph)),
                cannon = cannon,
                emmiter = bot.emitter,
                bulletSpeed = ShellSpeed,
                tankBase = chassis,
                tankExplosionFX = AddExplosion(root, side),
                blue = BluePaint,
                red = RedPaint,
                side = side == Livery.Enemy ? TankAnimator.Sides.Red : TankAnimator.Sides.Blue,
            }
        );
        return root.With(new Walker { Radius = Girth, TurnSpeed = 180 }).With(new WeaponBullet()).With(bot);
    }

    private static Node AddChassis(Node model, Livery side)
    {
        var chassis = model.Child("Chassis").With(new ContactBlob { Size = new(1.7f, 2.2f) });
        var hull = chassis.Child(TankClips.Hull).With(new MeshView { Mesh = TankModel.Hull[side] });
        AddTreads(hull.Child(TankClips.StillTreads));

        // Scrolling takes a material of its own, and so a draw of its own: only a tank on the move pays for it.
        var rolling = hull.Child(TankClips.RollingTreads).Hidden();
        // AddTreads returns its view so that Tracks can hold on to the one it scrolls.
        rolling.Add(new Tracks { mr = AddTreads(rolling) });
        // A child of the rolling treads, so the dust is hidden along with them while the tank
        // stands still.
        rolling.Attach(Plumes.DustTrail.Draft()).LocalPosition = new(0, 0, -1.5f);

        // A sibling of the live hull, so that either can be shown without the other. The fire
        // hangs under the wreck and stays hidden with it.
        var wreck = chassis.Child(TankClips.WreckedHull).With(new MeshView { Mesh = TankModel.WreckedHull }).Hidden();
        wreck.Attach(Plumes.Fire.Draft()).LocalPosition = TankModel.TurretSeat;
        return chassis;
    }

    private static MeshView AddTreads(Node node) =>
        node.Add(
            new MeshView
            {
                Mesh = TankModel.Treads,
                Material = TankModel.TreadMaterial,
                CastsShadow = false,
            }
        );

    private static void AddLooseWheels(Node root)
    {
        var wheels = root.Child(TankClips.LooseWheels).With(new TankExplosionOld()).Hidden();
        foreach (var place in LooseWheelPlaces)
        {
            wheels
                .Child("Wheel", place)
                .With(new MeshView { Mesh = TankModel.LooseWheel })
                .Add(new Body { IsCarried = true, UsesGravity = true });
        }
    }

    /// <summary>
    /// Returns the emitter of the blast itself. The debris emitter sits on a child node and is
    /// reached through TankExplosion instead.
    /// </summary>
    private static ParticleEmitter AddExplosion(Node root, Livery side)
    {
        var explosion = root.Attach(Blasts.Medium.Draft()).Hidden();
        var debris = new ParticleEmitter(Sprays.Debris(12, 14, 0.55f, side.Main, side.Dark));
        explosion.Child("Debris", TankModel.TurretSeat).Add(debris);
        return explosion.With(new TankExplosion { debrisRend = debris }).With(new DeathFx()).Get<ParticleEmitter>();
    }
}
