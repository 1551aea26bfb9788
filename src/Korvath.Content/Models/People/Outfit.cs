using System.Runtime.CompilerServices;
using Korvath.Content.Clips.People;

namespace Korvath.Content.Models.People;

/// <summary>One person's look: a mesh for each kind of part, what he carries and how he holds it.</summary>
public sealed class Outfit(string name, Mesh head, Mesh torso, Mesh arm, Mesh leg)
{
    /// <summary>Whose whole figure each mesh is, for as long as the mesh is in use: a kind may be let go and made anew.</summary>
    private static readonly ConditionalWeakTable<Mesh, Outfit> Owners = [];

    public string Name => name;
    public Mesh Head => head;
    public Mesh Torso => torso;
    public Mesh Arm => arm;
    public Mesh Leg => leg;

    /// <summary>Relative to a rifleman.</summary>
    public float Size { get; init; } = 1;
    public Stance Stance { get; init; } = Stance.EmptyHanded;
    public Gear? MainWeapon { get; init; }
    public Gear? ExtraWeapon { get; init; }

    /// <summary>
    /// The whole figure standing at ease with its main weapon: the model for an icon, and the mesh to give a
    /// <see cref="FigureView"/> to make it wear this outfit.
    /// </summary>
    public Mesh Mesh => field ??= Register(Statue.Of(this, Stance.AtEase).ToMesh(name: name));

    /// <summary>The same outfit cut plainer, if it has such a twin: see <see cref="WithPlainTwin"/>.</summary>
    public Outfit? Plain { get; private set; }

    /// <summary>
    /// Makes an outfit, and its twin at plain <see cref="Detail"/>, whose parts stand in for its own on figures a few
    /// pixels tall. A crowd is mostly such figures.
    /// </summary>
    public static Outfit WithPlainTwin(Func<Outfit> make)
    {
        // The fine one is made first, so that any piece kept at only one detail is kept fine.
        var outfit = make();
        var plain = Detail.Plainly(make);
        outfit.Plain = plain;
        Pair(outfit.Head, plain.Head);
        Pair(outfit.Torso, plain.Torso);
        Pair(outfit.Arm, plain.Arm);
        Pair(outfit.Leg, plain.Leg);
        return outfit;

        static void Pair(Mesh fine, Mesh plain)
        {
            if (plain != fine)
                fine.Distant = plain;
        }
    }

    internal static Outfit? Of(Mesh mesh) => Owners.TryGetValue(mesh, out var outfit) ? outfit : null;

    private Mesh Register(Mesh mesh)
    {
        Owners.Add(mesh, this);
        return mesh;
    }
}
