namespace Korvath.Core.Stages;

/// <summary>A unit pad of a stage and the record that it starts with.</summary>
public sealed class BotBuildItem
{
    public required PaymentBot paymentZone;
    public BotBuildData data = new();
}
