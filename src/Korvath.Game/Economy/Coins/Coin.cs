namespace Korvath.Economy.Coins;

/// <summary>The look of a coin: the part of it that bounces and spins.</summary>
public sealed class Coin : Component
{
    public required Material goldMaterial;
    public required Material silverMaterial;

    public void Setup(bool isGold) => Node.Get<MeshView>().Material = isGold ? goldMaterial : silverMaterial;
}
