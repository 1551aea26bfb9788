namespace Korvath.Core.Snapshot;

/// <summary>The coins on the converter's two stacks.</summary>
public sealed class ConvectorData : BaseConverterData
{
    public int InCount;
    public int OutCount;
}
