using Korvath.Content.Clips.People;

namespace Korvath.Content.Models.People;

/// <summary>A figure baked in its idle pose, which costs nothing to animate. It starts hidden.</summary>
public sealed class StandIn
{
    /// <summary>Each different mesh on screen is a draw call, so a flipbook repeats a few poses.</summary>
    private const int PosesInAFlipbook = 10;

    private static readonly Shelf<Outfit, Clip> Idles = new(
        outfit => Idling.Breathe(outfit.Stance.AtEase),
        isForStages: true
    );
    private static readonly Shelf<Outfit, Skeleton> FirstPoses = new(
        outfit => Statue.Posed(outfit, Idles[outfit]),
        isForStages: true
    );
    private static readonly MeshShelf<(Outfit Outfit, int Pose)> Poses = new(key => Bake(key.Outfit, key.Pose));

    private readonly Outfit _outfit;

    internal StandIn(Node unit, Outfit outfit)
    {
        _outfit = outfit;
        Node = unit.Child("Stand-in");
        View = Node.Add(new MeshView { Mesh = Poses[(outfit, 0)] });
        Node.Add(new ContactBlob { Radius = Figure.BlobRadius * outfit.Size });
        Add(outfit.MainWeapon, isShown: true);
        Add(outfit.ExtraWeapon, isShown: false);
        Node.Active = false;
    }

    public Node Node { get; }
    public MeshView View { get; }

    /// <summary>The main weapon, then the extra one.</summary>
    public List<Node> Weapons { get; } = [];

    /// <summary>One loop of the idle clip, as meshes for <see cref="View"/>.</summary>
    public Mesh[] Flipbook(int framesPerSecond = 30)
    {
        var frames = (int)MathF.Round(Idles[_outfit].Length * framesPerSecond);
        return [.. Enumerable.Range(0, frames).Select(frame => Poses[(_outfit, frame * PosesInAFlipbook / frames)])];
    }

    private void Add(Gear? gear, bool isShown)
    {
        if (gear is null || FirstPoses[_outfit].HolderOf(gear) is not { Active: true } holder)
            return;
        var node = Node.Child(gear.Mesh.Name, holder.Position);
        (node.LocalRotation, node.Scale, node.Active) = (holder.Rotation, holder.WorldScale, isShown);
        node.Add(new MeshView { Mesh = gear.Mesh });
        Weapons.Add(node);
    }

    private static Mesh Bake(Outfit outfit, int pose)
    {
        var skeleton = Statue.Posed(outfit, Idles[outfit], (float)pose / PosesInAFlipbook);
        var shadow = Bodies.StandingShadows[outfit.Size];
        var mesh = Statue.Body(outfit, skeleton).ToMeshSharing(shadow, $"{outfit.Name} idle");
        if (outfit.Plain is { } plain)
            mesh.Distant = Statue.Body(plain, skeleton).ToMeshSharing(shadow, $"{outfit.Name} idle, plain");
        return mesh;
    }
}
