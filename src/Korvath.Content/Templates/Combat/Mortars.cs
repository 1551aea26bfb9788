/*
 * Builds the mortar of either side on one shared frame. Friendly and Enemy both call Assemble
 * first, which hands the muzzle back through an out parameter, and then add the bot component that
 * fires from it. The enemy's also gets a hull for aimed shots and a hidden explosion for its
 * death.
 */
using Korvath.Content.Clips;
using Korvath.Content.Fx;
using Korvath.Content.Models.Combat;
using Korvath.Content.Templates.Combat;

namespace Korvath.Content.Templates.Combat;

/// <summary>Assembles the mortar of either side.</summary>
internal static class Mortars
{
    private const float ShellSpeed = 20;

    public static Node Friendly(AssetName<BotStatParameters> stats)
    {
        var root = Assemble(Livery.Friendly, out var muzzle);
        return root.With(
            new PlayerMortal
            {
                _parameters = stats.Asset,
                type = BotType.Mortal,
                emmiter = muzzle,
            }
        );
    }

    public static Node Enemy(AssetName<BotStatParameters> stats)
    {
        var root = Assemble(Livery.Enemy, out var muzzle);
        var hull = new BoxHull { Size = new(1.3f, 1.9f, 1.8f), Centre = new(0, 0.95f, 0.2f) };
        // The root stays on the solid layer, so the box goes on a child of its own, which
        // AddHitHull puts on the bot layer.
        Soldiers.AddHitHull(root, hull, new EnemyTank());
        var explosion = root.Attach(Blasts.Medium.Draft()).With(new DeathFx()).Hidden();
        return root.With(
            new EnemyMortal
            {
                _parameters = stats.Asset,
                type = BotType.Mortal,
                emmiter = muzzle,
                _death_FX = explosion,
            }
        );
    }

    private static Node Assemble(Livery side, out Node muzzle)
    {
        var root = new Node("Mortar") { Layer = GameLayers.Solid }.With(
            new ContactBlob { Radius = 2.2f, Alpha = 0.4f }
        );
        root.Child("Pit").With(new MeshView { Mesh = MortarModel.Pit }).With(new ConstraintRotate());
        root.Child(DefenceClips.Mount).Add(new MeshView { Mesh = MortarModel.Mount[side] });
        var tube = root.Child(DefenceClips.Tube, MortarModel.Trunnion)
            .With(new MeshView { Mesh = MortarModel.Tube[side] });
        tube.LocalEuler = new(MortarModel.Lean, 0, 0);

        // The tube must be seated and leaned before this, because ToWorld and Up read its pose:
        // the muzzle lands TubeLength along the tilted axis. The root has not been moved yet, so
        // the world position also serves as the local one.
        muzzle = root.Child("Muzzle", tube.ToWorld(Vector3.UnitY * MortarModel.TubeLength));
        muzzle.LookAlong(tube.Up);
        var thrower = root.Add(new GrenadeTrower { rightHand = muzzle, speed = ShellSpeed });
        return root.With(new WeaponGrenade { fxTag = Projectiles.MortarShell.Name, _grenadeTrower = thrower })
            .With(new ClipPlayer(DefenceClips.Mortar))
            .With(new CapsuleHull { Radius = MortarModel.Radius, Height = 2 * MortarModel.Radius })
            .With(new Obstacle { Radius = MortarModel.Radius });
    }
}
