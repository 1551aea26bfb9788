namespace Korvath.Features.Framework;

/// <summary>The trigger of a use pad. The hero reports it when he comes to rest inside.</summary>
public sealed class PlatformUseButton : Component
{
    public IRewardPlatform Platform { get; set; } = null!;

    protected override void OnCreate() => Platform = Node.GetAbove<IRewardPlatform>();
}
