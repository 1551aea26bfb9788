/*
 * Makes the medic's stretcher as a node under him with a clip player, and the patients that can
 * lie on it. AddPatient hangs up one hidden node for an outfit and returns it for the caller to
 * show. Its mesh comes from Loads, where bed, wheels, body and blanket are baked into one piece
 * for each patient, so the whole load is shown or hidden together.
 */
using Korvath.Content.Clips.People;
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.People;

/// <summary>The wheeled stretcher that the medic tows. It is seen only while a patient lies on it.</summary>
public sealed class Stretcher
{
    private static readonly MeshShelf<Outfit> Loads = new(patient =>
        MakeLoad(patient).ToMesh(shadow: Box(0.8f, 0.1f, 1.7f).At(0, 0.4f, -1.1f), $"{patient.Name} on a stretcher")
    );

    public Stretcher(Node medic)
    {
        Node = medic.Child("Stretcher", new(0, 0, -0.25f));
        ClipPlayer = Node.Add(new ClipPlayer(MedicClips.StretcherGraph));
    }

    /// <summary>The cross over a wounded soldier. It lies flat, to read whichever way he fell.</summary>
    public static Mesh WoundedMarker => (WoundedMarkerStock ??= new(() => MakeMarker().ToMesh())).Value;
    private static Stock<Mesh>? WoundedMarkerStock;

    public Node Node { get; }
    public ClipPlayer ClipPlayer { get; }

    /// <summary>Adds a hidden look-alike lying on the stretcher.</summary>
    public Node AddPatient(Outfit patient)
    {
        var node = Node.Child(patient.Name);
        node.Add(new MeshView { Mesh = Loads[patient] });
        node.Active = false;
        return node;
    }

    private static Shape MakeLoad(Outfit patient)
    {
        var bed = Box(0.8f, 0.08f, 1.75f).Soft(0.3f).At(0, 0.42f, -1.15f);
        var poles = Rod(new(0.42f, 0.5f, 0.2f), new(0.42f, 0.4f, -2.1f), 0.045f, 5).Paint(Palette.Wood).BothSides();
        var tyre = Cylinder(0.24f, 0.1f, 10).Paint(Palette.Rubber);
        var hub = Cylinder(0.12f, 0.13f, 6).Paint(Palette.MedicGreen);
        var wheels = Group(tyre, hub).AlongX().At(0.53f, 0.24f, -1.55f).BothSides();
        // Statue.Of gives the body at the patient's own size, so dividing by it brings every
        // patient to 0.92 and one bed fits all: for a gunner, 1.1 * 0.92 / 1.1.
        var body = Statue.Of(patient, Poses.Laid, gear: null).Scale(0.92f / patient.Size).Turn(yaw: 180);
        var blanket = Box(0.84f, 0.42f, 0.8f, bevel: 0.14f).Paint(Palette.MedicGreen).At(0, 0.68f, -1.62f);
        // The blanket's top is at 0.68 + 0.21 = 0.89, so the cross lies just over it.
        var cross = Flat(Outline.Cross(0.42f, 0.14f)).At(0, 0.9f, -1.62f);
        return Group(bed, poles, wheels, body.At(0, 0.36f, -1.5f), blanket, cross);
    }

    private static Shape MakeMarker()
    {
        var disc = Extrude(Outline.Circle(0.42f, 18), 0.08f);
        var cross = Extrude(Outline.Cross(0.58f, 0.2f), 0.14f).Paint(Palette.MedicGreen);
        return Group(disc, cross).Glowing(0.7f).Turn(pitch: 90);
    }
}
