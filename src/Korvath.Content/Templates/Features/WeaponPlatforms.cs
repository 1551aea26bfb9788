/*
 * Builds three platforms on one pattern: PlatformKit lays out the pad, countdown and rising model,
 * the method adds the building's mesh and its man or gun, and a platform component receives the
 * kit's free icon, timer and move-out point. That component goes on last, since it needs the nodes
 * that the kit has made.
 */
namespace Korvath.Content.Templates.Features;

/// <summary>The buildings in which the aimed weapons wait.</summary>
public static class WeaponPlatforms
{
    public static readonly Template Sniper = new("Sniper platform", MakeSniper);
    public static readonly Template Bazooka = new("Bazooka platform", MakeBazooka);
    public static readonly Template Arty = new("Artillery platform", MakeArty);

    private static Node MakeSniper()
    {
        var root = new Node("Platform");
        var kit = new PlatformKit(root, Ordnance.RifleIcon);
        kit.Model.Add(new MeshView { Mesh = Emplacements.Lookout });
        // A child of the kit's model, so the sniper rises with the building.
        var post = kit.Model.Child("Post", new Vector3(-0.6f, Emplacements.LookoutDeck, 0.1f));
        post.LocalEuler = new Vector3(0, 165, 0);
        Crews.AddSniper(post);
        return root.With(
            new SniperPlatform
            {
                freeIcon = kit.FreeIcon,
                timer = kit.Timer,
                moveOutPoint = kit.MoveOutPoint,
            }
        );
    }

    private static Node MakeBazooka()
    {
        // The platform wakes the first animator that it finds, so its man comes before all else.
        var root = new Node("Platform");
        // This post hangs from the root, not from the model, so the rise clip does not carry it.
        // Its place is therefore measured from the root too: the model stands at Z 0.6, so 0.3
        // here is 0.3 in front of the model's middle.
        var post = root.Child("Post", new Vector3(-0.5f, Emplacements.PlinthHeight, 0.3f));
        post.LocalEuler = new Vector3(0, 115, 0);
        Crews.AddRocketeer(post);
        var kit = new PlatformKit(root, Ordnance.LauncherIcon);
        kit.Model.Add(new MeshView { Mesh = Emplacements.Nest });
        return root.With(
            new BazookaPlatform
            {
                freeIcon = kit.FreeIcon,
                timer = kit.Timer,
                moveOutPoint = kit.MoveOutPoint,
            }
        );
    }

    private static Node MakeArty()
    {
        var root = new Node("Platform");
        var kit = new PlatformKit(root, Howitzer.Icon);
        kit.Model.Add(new MeshView { Mesh = Emplacements.GunPit });
        // The gun is a mesh without a crew, and as part of the model it rises with the pit.
        var gun = kit.Model.Child("Gun", new Vector3(-0.7f, Emplacements.PlinthHeight, 0.05f));
        (gun.Scale, gun.LocalEuler) = (new Vector3(0.75f), new Vector3(0, 62, 0));
        gun.Add(new MeshView { Mesh = Howitzer.Parked });
        return root.With(
            new ArtyPlatform
            {
                freeIcon = kit.FreeIcon,
                timer = kit.Timer,
                moveOutPoint = kit.MoveOutPoint,
            }
        );
    }
}
