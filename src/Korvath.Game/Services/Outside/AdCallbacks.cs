namespace Korvath.Services.Outside;

/// <summary>What the mediation service reports about the ads of one type.</summary>
public sealed class AdCallbacks
{
    public Notice<AdInfo> Loaded { get; } = new();
    public Notice<ErrorInfo> LoadFailed { get; } = new();
    public Notice<AdInfo> Displayed { get; } = new();
    public Notice<ErrorInfo> DisplayFailed { get; } = new();
    public Notice<AdInfo> Clicked { get; } = new();
    public Notice<AdInfo> RevenuePaid { get; } = new();
    public Notice<AdInfo> ReceivedReward { get; } = new();
    public Notice<AdInfo> Hidden { get; } = new();
}

public readonly record struct AdInfo(string NetworkName, string AdFormat, double Revenue);

public readonly record struct ErrorInfo(int Code, string Message, string NetworkName = "");
