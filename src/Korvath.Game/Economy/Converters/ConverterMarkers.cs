namespace Korvath.Economy.Converters;

/// <summary>Where a converter's paid coins are stacked.</summary>
public sealed class ConverterInSpawnPoint : Component;

/// <summary>Where a converter's products are stacked.</summary>
public sealed class ConverterOutSpawnPoint : Component;

/// <summary>A coin on a stock's intake stack.</summary>
public sealed class ConverterInItem : Component;

/// <summary>A weapon box of a stock.</summary>
public sealed class ConverterOutItem : Component;

/// <summary>Where a soldier stands to take a box, and where the hero is put when the stock is raised.</summary>
public sealed class ConverterPlayerMoveToPoint : Component;
