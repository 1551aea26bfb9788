namespace Korvath.Core.Stages;

/// <summary>A building pad of a stage and the record that it starts with.</summary>
public sealed class BuildItem
{
    public required PaymentZone paymentZone;
    public BuildData data = new();
}
