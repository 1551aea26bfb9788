/*
 * Ties the stack to the CurrencyConverter above it in the node tree.
 */
namespace Korvath.Economy.Converters;

public sealed class CurrencyConverterStack : BaseConverterStack
{
    protected override void OnCreate() => _converter = Node.GetAbove<CurrencyConverter>();
}
