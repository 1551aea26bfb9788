namespace Korvath.Content.Stages;

/// <summary>A pad that sells a building or a unit, and carries what was paid into it on to the level's next stage.</summary>
public abstract class PadPiece : Piece
{
    public int Price { get; init; }

    /// <summary>What it sells stands from the start.</summary>
    public bool Paid { get; init; }

    /// <summary>The hero's level that unlocks it.</summary>
    public int HeroLevel { get; init; } = 1;

    public abstract BuildType Sells { get; }

    public bool IsPaid => Paid || Price == 0;
}
