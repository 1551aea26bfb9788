namespace Korvath.Content.Models.People;

/// <summary>A person assembled under a template's node, with the pieces that its components are wired to.</summary>
public sealed class Figure
{
    /// <summary>Where the hero's stack of coins stands, seen from his feet.</summary>
    public static readonly Vector3 CoinShelf = new(0, 0.98f, -1.15f);

    internal const float BlobRadius = 0.66f;

    private static readonly Shelf<(Outfit Outfit, Gear? Gear), Vector3> Muzzles = new(
        key => MuzzleWhenAiming(key.Outfit, key.Gear),
        isForStages: true
    );

    private readonly Node _unit;
    private readonly Outfit _outfit;

    public Figure(Node unit, Outfit outfit, ClipGraph clips)
    {
        (_unit, _outfit) = (unit, outfit);
        Model = unit.Child("Model");
        Model.Scale = new(outfit.Size);
        Skeleton = new(Model);
        View = Model.Child("Body").Add(new FigureView(Skeleton) { Mesh = outfit.Mesh });
        MainWeapon = Carry("Main weapon", outfit.MainWeapon, isShown: true);
        ExtraWeapon = Carry("Extra weapon", outfit.ExtraWeapon, isShown: false);
        ClipPlayer = Model.Add(new ClipPlayer(clips));
        Skeleton.Footing.Add(new ContactBlob { Radius = BlobRadius });
    }

    /// <summary>Holds the animator and all that it moves. Clips leave its own pose to the game.</summary>
    public Node Model { get; }
    public Skeleton Skeleton { get; }
    public FigureView View { get; }
    public ClipPlayer ClipPlayer { get; }
    public Node? MainWeapon { get; }

    /// <summary>Starts hidden.</summary>
    public Node? ExtraWeapon { get; }

    /// <summary>
    /// Where the main weapon's shots leave. It does not move with the clips, because the first shot is fired before
    /// the gun has come up.
    /// </summary>
    public Node Muzzle => field ??= _unit.Child("Muzzle", Muzzles[(_outfit, _outfit.MainWeapon)]);

    public Node ExtraMuzzle => field ??= _unit.Child("Extra muzzle", Muzzles[(_outfit, _outfit.ExtraWeapon)]);

    /// <summary>Adds a further, hidden body on the same skeleton, for the game to choose between.</summary>
    public Node AddBody(Outfit outfit)
    {
        var body = Model.Child(outfit.Name);
        body.Add(new FigureView(Skeleton) { Mesh = outfit.Mesh });
        body.Active = false;
        return body;
    }

    /// <summary>Adds the hidden one-piece double that can stand in for <see cref="Model"/> while it idles.</summary>
    public StandIn AddStandIn() => new(_unit, _outfit);

    private Node? Carry(string name, Gear? gear, bool isShown)
    {
        if (gear is null)
            return null;
        var node = Skeleton.HolderOf(gear).Child(name);
        node.Add(new MeshView { Mesh = gear.Mesh });
        node.Active = isShown;
        return node;
    }

    private static Vector3 MuzzleWhenAiming(Outfit outfit, Gear? gear)
    {
        var skeleton = Statue.Posed(outfit, Clip.Holding(outfit.Stance.Aim));
        return gear is null ? skeleton.Hand.Position : skeleton.HolderOf(gear).ToWorld(gear.Muzzle);
    }
}
