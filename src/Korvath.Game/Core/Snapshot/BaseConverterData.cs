namespace Korvath.Core.Snapshot;

/// <summary>The record of what lies on the stacks of a converter, a storage or a stock.</summary>
public abstract class BaseConverterData;
