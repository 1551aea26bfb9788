namespace Korvath.Content.Stages;

/// <summary>One side of a stage's gate, and what stands there.</summary>
public sealed class Section
{
    public required float Length { get; init; }
    public Piece[] Pieces { get; init; } = [];
}
