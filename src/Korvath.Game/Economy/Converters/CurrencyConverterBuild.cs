/*
 * Initialises the converter below it, and plays the Build component only for a purchase.
 */
namespace Korvath.Economy.Converters;

public sealed class CurrencyConverterBuild : BaseBuild
{
    public override void Build(BuildData data)
    {
        Node.GetBelow<CurrencyConverter>().Init();
        if (data.isBought)
            Node.FindBelow<Build>()?.Play();
    }
}
