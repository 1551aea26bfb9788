/*
 * Builds a hostage under a given node. The constructor makes a Figure dressed as a recruit, adds
 * three soldiers' bodies to its skeleton, then hangs ropes and a blindfold on the joints and a
 * help marker over the unit. The properties hand out these nodes and views, so that a caller can
 * switch between them. Ropes and blindfold follow the pose whichever body is shown, because they
 * belong to the skeleton. Their meshes are static and shared by all hostages.
 */
using Korvath.Content.Clips.People;
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.People;

/// <summary>A tied-up hostage under a template's node: four bodies on one skeleton, of which one is shown.</summary>
public sealed class HostageFigure
{
    public HostageFigure(Node unit)
    {
        var figure = new Figure(unit, Civilians.Recruit, HostageClips.Graph);
        // Relies on the recruit's outfit having a main weapon: without one this line would throw.
        figure.MainWeapon!.Active = false;
        Recruit = figure.View.Node;
        Rifleman = figure.AddBody(Troops.Rifleman[Livery.Friendly]);
        Gunner = figure.AddBody(Troops.Gunner[Livery.Friendly]);
        Grenadier = figure.AddBody(Troops.Grenadier[Livery.Friendly]);

        Rope = Tie(figure, RopeMesh, isShown: true);
        GunnerRope = Tie(figure, WideRopeMesh, isShown: false);
        GrenadierRope = Tie(figure, RopeMesh, isShown: false);
        Blindfold = figure.Skeleton.Head.Child("Blindfold");
        Blindfold.Add(new MeshView { Mesh = BlindfoldMesh, CastsShadow = false });

        var marker = unit.Child("Help marker", new(0, 1.7f, 0));
        // The player goes on the marker and the bubble on a child of it, whose name is how the
        // clip finds it.
        marker.Child(HostageClips.Bubble).Add(new MeshView { Mesh = BubbleMesh, CastsShadow = false });
        HelpMarker = marker.Add(new ClipPlayer(HostageClips.HelpGraph));
    }

    public Node Recruit { get; }
    public Node Rifleman { get; }
    public Node Gunner { get; }
    public Node Grenadier { get; }
    public MeshView Rope { get; }
    public MeshView GunnerRope { get; }
    public MeshView GrenadierRope { get; }
    public Node Blindfold { get; }

    /// <summary>Reads best on a hostage who faces the camera.</summary>
    public ClipPlayer HelpMarker { get; }

    private static Mesh RopeMesh => (RopeMeshStock ??= new(() => Coils().Scale(1, 1, 0.9f).ToMesh())).Value;
    private static Stock<Mesh>? RopeMeshStock;
    private static Mesh WideRopeMesh =>
        (WideRopeMeshStock ??= new(() => Coils().Scale(1.05f, 1, 1.08f).At(0, 0, -0.08f).ToMesh())).Value;
    private static Stock<Mesh>? WideRopeMeshStock;
    private static Mesh BlindfoldMesh => (BlindfoldMeshStock ??= new(() => MakeBlindfold().ToMesh())).Value;
    private static Stock<Mesh>? BlindfoldMeshStock;
    private static Mesh BubbleMesh => (BubbleMeshStock ??= new(() => MakeBubble().ToMesh())).Value;
    private static Stock<Mesh>? BubbleMeshStock;

    private static Shape Coils() =>
        Repeat(3, i => Torus(0.37f, 0.048f, 8, 4).Turn(roll: 5 - 5 * i).At(0, 0.12f + 0.09f * i, -0.02f))
            .Paint(Palette.DarkWood, Palette.Wood.Lighter(0.25f));

    private static Shape MakeBlindfold()
    {
        var band = Lathe(10, (0.395f, 0.19f), (0.39f, 0.37f)).Turn(yaw: 18);
        // Moved down before the turn, so that each end swings from near its top like cloth from a
        // knot. The second move takes it behind the band, whose radius is just under 0.4.
        var ends = Box(0.09f, 0.24f, 0.03f).At(0, -0.1f, 0).Turn(pitch: 20, roll: 28).At(0, 0.27f, -0.41f);
        return Faces.Worn(Group(band, ends.BothSides())).Paint(Palette.Gunmetal);
    }

    private static Shape MakeBubble()
    {
        var balloon = Outline.RoundedRectangle(0.9f, 0.9f, 0.3f, steps: 5);
        var tail = Outline.Of((-0.17f, -0.4f), (0.17f, -0.4f), (0, -0.68f));
        // Ink, paper and cry lie 0.02 apart in depth, so that each covers the one behind it
        // without flicker. The ink is the same outline grown by 0.06, which leaves a rim all
        // round.
        var ink = Group(Decal(balloon.Grown(0.06f)), Decal(tail.Grown(0.06f))).Paint(Palette.Ink);
        var paper = Group(Decal(balloon), Decal(tail)).At(0, 0, 0.02f);
        var stroke = Decal(Outline.Of((-0.11f, 0.33f), (0.11f, 0.33f), (0.06f, -0.08f), (-0.06f, -0.08f)));
        var dot = Decal(Outline.Circle(0.09f, 12)).At(0, -0.25f, 0);
        var cry = Group(stroke, dot).Paint(Palette.Red).At(0, 0, 0.04f);
        return Group(ink, paper, cry).Glowing().At(0, 0.8f, 0).Turn(pitch: -40);
    }

    private static MeshView Tie(Figure figure, Mesh rope, bool isShown)
    {
        var node = figure.Skeleton.Torso.Child("Rope");
        node.Active = isShown;
        return node.Add(new MeshView { Mesh = rope, CastsShadow = false });
    }
}
