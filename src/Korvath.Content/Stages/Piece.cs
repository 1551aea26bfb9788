namespace Korvath.Content.Stages;

/// <summary>
/// Something placed in a stage file. Each subclass is a kind: <c>MinePiece</c> is written
/// <c>{ "kind": "Mine", "at": [x, z] }</c>, with its own properties as further fields.
/// </summary>
public abstract class Piece
{
    public required Vector2 At { get; init; }

    /// <summary>
    /// The ground it needs around <see cref="At"/>, with all that is built on it later. The scenery keeps off it, and
    /// no two may overlap.
    /// </summary>
    public virtual Plot? Plot => null;

    /// <summary>All the ground it needs around <see cref="At"/>: <see cref="Plot"/> and whatever lies beside it.</summary>
    public virtual IEnumerable<Plot> Plots => Plot is { } plot ? [plot] : [];

    /// <summary>Assembles it around the origin. The stage moves it to its place and hangs it where it belongs.</summary>
    internal abstract Node Build();

    /// <summary>Runs once the whole stage is assembled, for a piece that must know other pieces.</summary>
    internal virtual void Link(Node own, Node stage) { }
}
