namespace Korvath.Content.Templates.Economy;

public static class Loot
{
    private const float StartScale = 0.3f;

    /// <summary>What flies out of a chest or a loot box, to become a coin where it lands.</summary>
    public static readonly Template Piece = new("Loot piece", () => new Node("Piece") { Scale = new(StartScale) }
            .With(new MeshView { Mesh = PieceMesh })
            .With(new Coin { goldMaterial = CoinModels.GoldStamp, silverMaterial = CoinModels.SilverStamp })
            .With(new FlyPieces()));

    // A piece lands at about the scale of a coin's root, where it must be as large as that coin.
    private static Mesh PieceMesh => field ??= Shape.Of(CoinModels.Blank).Scale(1 / Currency.SpawnScale.X).ToMesh();
}
