/*
 * Builds the sniper's and the rocket launcher's emplacements, and arms the weapons that lob a
 * projectile. Each builder makes a root, hangs view and muzzle nodes from it, and then adds the
 * component that holds them. With gives back the node and Add gives back the component, so a
 * builder can end on With and return its root.
 */
using Korvath.Content.Clips;
using Korvath.Content.Clips.People;

namespace Korvath.Content.Templates.Features;

/// <summary>The three weapons that the player aims, each with its own view of the field.</summary>
public static partial class AimedWeapons
{
    public static readonly Template Sniper = new("Sniper", MakeSniper);
    public static readonly Template Bazooka = new("Bazooka", MakeBazooka);
    public static readonly Template Arty = new("Artillery", MakeArty);

    private const float BulletSpeed = 20;
    private const float RocketSpeed = 18;
    /// <summary>
    /// Shared by the views of all three weapons, the artillery's included.
    /// </summary>
    private const float SwoopSeconds = 0.7f;

    private static Node MakeSniper()
    {
        const float deck = Emplacements.TowerDeck;
        var root = new Node("Sniper");
        root.Child("Tower", new Vector3(-0.4f, 0, -0.3f)).Add(new MeshView { Mesh = Emplacements.Tower });
        Crews.AddSniper(root.Child("Post", new Vector3(-0.85f, deck, 0)));
        root.Child("View").Add(new Vantage { BlendIn = SwoopSeconds });

        // The view sets out behind his shoulder and ends beyond his muzzle, facing the way it came.
        root.Add(new WeaponBullet { _fxTag = LastShots.Bullet.Name, bulletSpeed = BulletSpeed });
        // The camera's two points run from z -5 to z 2.2 and the muzzle lies at z 3, so a bullet
        // starts ahead of the view even at the end of its path.
        return root.With(
            new Sniper
            {
                startPoint = root.Child("Start point", new Vector3(0, deck + 2.9f, -5)),
                cameraPoint = root.Child("Camera point", new Vector3(0, deck + 1.2f, 2.2f)),
                emitter = root.Child("Muzzle", new Vector3(-0.3f, deck + 0.9f, 3)),
            }
        );
    }

    private static Node MakeBazooka()
    {
        var root = new Node("Bazooka");
        root.Child("Tower").Add(new MeshView { Mesh = Emplacements.Tower });
        var view = root.Child("View", new Vector3(0, Emplacements.TowerDeck + 2.1f, 0.6f));
        view.Add(new Vantage { BlendIn = SwoopSeconds, Noise = new() });

        // Hangs from the view, so the launcher stays in the same part of the picture as the player
        // aims. CameraShake gets this node while the clips play on the launcher below it, which
        // keeps the two motions apart.
        var shoulder = view.Child("Shoulder", new Vector3(0.62f, -0.86f, 1.95f));
        shoulder.LocalEuler = new Vector3(-11, -12, 0);
        view.Add(new CameraShake { weapon = shoulder });
        var launcher = shoulder.Child("Launcher").With(new MeshView { Mesh = Ordnance.Launcher, CastsShadow = false });
        var mouth = new Vector3(0, 0, Ordnance.LauncherReach);
        launcher.Child(WeaponClips.Warhead, mouth).Add(new MeshView { Mesh = Ordnance.Warhead, CastsShadow = false });
        launcher.Add(new ClipPlayer(WeaponClips.Launcher));

        // Lies half a reach beyond the warhead, so that the rocket starts clear of the launcher.
        var muzzle = shoulder.Child("Muzzle", mouth * 1.5f);
        AddLauncher(root, muzzle, LastShots.Rocket, RocketSpeed);
        return root.With(new Bazooka { cameraPoint = root.Child("Camera point"), emitter = muzzle });
    }

    /// <summary>
    /// The thrower is made first because WeaponGrenade holds it, and the muzzle serves as its right
    /// hand. The projectile goes in by name only, so it must be one of the trails in
    /// LastShots.Pools.
    /// </summary>
    private static void AddLauncher(Node root, Node muzzle, Template projectile, float speed)
    {
        var thrower = root.Add(new GrenadeTrower { rightHand = muzzle, speed = speed });
        root.Add(new WeaponGrenade { fxTag = projectile.Name, _grenadeTrower = thrower });
    }
}
