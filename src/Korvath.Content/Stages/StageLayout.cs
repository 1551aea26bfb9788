namespace Korvath.Content.Stages;

/// <summary>
/// A stage file. From the bus road at z 0 a stage runs through the base to the gate, and on through the front to its
/// finish. Road, wall, borders, markers and scenery follow from the two lengths.
/// </summary>
public sealed class StageLayout
{
    /// <summary>Our side. Its pieces count their z from the middle of the road.</summary>
    public required Section Base { get; init; }

    /// <summary>The war side, as long as it is from the gate to the finish. Its pieces count their z from the gate.</summary>
    public required Section Front { get; init; }

    public FinishChoice Finish { get; init; } = new();

    /// <summary>Any other number gives other trees, patches and rocks.</summary>
    public int Scenery { get; init; }

    public float GateZ => Base.Length;
    public float FinishZ => GateZ + Front.Length;
    public float PostZ => FinishZ + Lane.FinishToPost;

    /// <summary>Where this stage's ground ends and the next one's begins.</summary>
    public float EndZ => PostZ + Lane.PostToEnd;

    public Vector2 AttackPadAt => new(0, GateZ - Lane.AttackPadToGate);

    /// <summary>Those of the base, then those of the front, each with its place in the stage.</summary>
    public IEnumerable<(Piece Piece, Vector2 At)> Pieces =>
        Base
            .Pieces.Select(piece => (piece, piece.At))
            .Concat(Front.Pieces.Select(piece => (piece, piece.At + new Vector2(0, GateZ))));

    /// <summary>The kind of camp on whose ground the level pad starts, if any.</summary>
    public BuildType? HostOfLevelPad => All<LevelPadPiece>().FirstOrDefault()?.StartsIn;

    internal bool IsTutorial => All<Pieces.TutorialPiece>().Any();

    public IEnumerable<T> All<T>() => Base.Pieces.Concat(Front.Pieces).OfType<T>();
}
