/*
 * Ties the stack to the CurrencyStorage above it in the node tree.
 */
namespace Korvath.Economy.Converters;

public sealed class CurrencyStorageStack : BaseConverterStack
{
    protected override void OnCreate() => _converter = Node.GetAbove<CurrencyStorage>();
}
