namespace Korvath.Economy.Coins;

/// <summary>Marks a place where coins lie.</summary>
public sealed class CurrencyPlace : Component;
