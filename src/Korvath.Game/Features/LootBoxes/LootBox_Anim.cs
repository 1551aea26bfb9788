/*
 * Spawns the given number of coin pieces at the node and sends them outwards, evenly spaced by
 * angle but with random reach and height.
 */
namespace Korvath.Features.LootBoxes;

/// <summary>The ring of coins that bursts from an opened box.</summary>
public sealed class LootBox_Anim : Component
{
    private const float StartHeight = 0.5f;
    private const float NearestReach = 1;
    private const float FarthestReach = 3;
    private const float LowestEnd = 1;
    private const float HighestEnd = 2;

    public required Template flyPieces_Pref;

    public void Open(int count, bool isGold)
    {
        var centre = Node.Position;
        // One random turn for the whole ring, so bursts differ while the spacing stays even.
        var firstAngle = Dice.Play.Between(0, MathF.Tau);
        for (var i = 0; i < count; i++)
        {
            var reach = Dice.Play.Between(NearestReach, FarthestReach);
            // Splits a full turn by the count: 4 pieces fly 90 degrees apart.
            var (sin, cos) = MathF.SinCos(firstAngle + MathF.Tau / count * i);
            var end = new Vector3(cos * reach, Dice.Play.Between(LowestEnd, HighestEnd), sin * reach);
            var piece = flyPieces_Pref.Spawn<FlyPieces>(centre, Node.Rotation);
            piece.Setup(isGold);
            piece.Fly(centre + Vector3.UnitY * StartHeight, centre + end);
        }
    }
}
