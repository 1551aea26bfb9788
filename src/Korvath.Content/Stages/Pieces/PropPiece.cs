/*
 * Builds a piece of clutter as a root with a shadow and a solid box, and a model below it that is
 * turned on its own.
 */
using Korvath.Content.Models.Stages;

namespace Korvath.Content.Stages.Pieces;

/// <summary>A solid piece of clutter inside the lane.</summary>
public sealed class PropPiece : Piece
{
    private static readonly Plot Footprint = Stages.Plot.Centred(1, 1);

    public enum Kind
    {
        Crates,
        BlueBarrel,
        RedBarrel,
        Tyres,
        Hedgehog,
    }

    public required Kind Prop { get; init; }

    public override Plot? Plot => Footprint;

    /// <summary>
    /// Any kind without an arm of its own gets the hedgehog, so a new kind needs one here.
    /// </summary>
    private Mesh Mesh =>
        Prop switch
        {
            Kind.Crates => Props.Crates,
            Kind.BlueBarrel => Props.Barrel[Palette.Blue],
            Kind.RedBarrel => Props.Barrel[Palette.Red],
            Kind.Tyres => Props.Tyres,
            _ => Props.Hedgehog,
        };

    internal override Node Build()
    {
        var root = new Node(Prop.ToString()).With(new ContactBlob { Radius = 1, Alpha = 0.4f });
        // The turn depends on the whole-number part of the place, so a prop looks the same on each
        // build. Only the model turns; the solid stays square to the lane.
        root.Child("Model").With(new MeshView { Mesh = Mesh }).LocalRotation = Rotations.Yaw(
            40 * Jitter.Of((int)At.X, (int)At.Y)
        );
        root.Solid(Footprint.Size.OnGround(height: 1));
        return root;
    }
}
