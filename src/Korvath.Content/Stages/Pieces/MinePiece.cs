/*
 * Places a mine from its template and claims no ground, since Plot stays null.
 */
using Korvath.Content.Templates.Combat;

namespace Korvath.Content.Stages.Pieces;

public sealed class MinePiece : Piece
{
    internal override Node Build() => EnemyUnits.Mine.Draft();
}
