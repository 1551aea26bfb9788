/*
 * Initialises the storage below it, and plays the Build component only for a purchase.
 */
namespace Korvath.Economy.Converters;

public sealed class CurrencyStorageBuild : BaseBuild
{
    public override void Build(BuildData data)
    {
        Node.GetBelow<CurrencyStorage>().Init();
        if (data.isBought)
            Node.FindBelow<Build>()?.Play();
    }
}
