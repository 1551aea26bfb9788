namespace Korvath.Content.Stages.Pieces;

/// <summary>A place where extra recruits turn up while it is off screen.</summary>
public sealed class RecruitPointPiece : Piece
{
    public override Plot? Plot => Stages.Plot.Centred(2.4f, 2.2f);

    internal override Node Build() => RecruitTemplates.Point();
}
