namespace Korvath.Content.Stages.Pieces;

/// <summary>The pad that sells the hero's levels, with its vendor behind it.</summary>
public sealed class LevelPadPiece : Piece
{
    private static readonly Vector3 PadPlace = new(0, 0, -0.9f);

    /// <summary>
    /// A kind of camp on whose future parade ground the pad stands until that camp is built. Only then does it move to
    /// <see cref="Piece.At"/>.
    /// </summary>
    public BuildType? StartsIn { get; init; }

    public override Plot? Plot => new(-2.3f, -2.2f, 2.3f, 2.1f);

    internal override Node Build()
    {
        var site = new Node("Hero level site");
        site.Attach(Pads.HeroLevel()).LocalPosition = PadPlace;
        return site;
    }
}
