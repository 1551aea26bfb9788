namespace Korvath.Economy.Pads;

/// <summary>The face of an open pad, which shows what is left to pay.</summary>
public sealed class UnlockedPlatform : Component
{
    private Label? _priceText;

    public void SetPriceText(int price)
    {
        // A locked pad is given its price while this face is still hidden, and so not yet created.
        _priceText ??= Node.GetBelow<Label>(evenInactive: true);
        _priceText.Show(price);
    }
}
