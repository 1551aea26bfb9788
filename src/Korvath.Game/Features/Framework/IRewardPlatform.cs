namespace Korvath.Features.Framework;

/// <summary>Anything that the hero uses from a pad and that a rewarded video can unlock.</summary>
public interface IRewardPlatform
{
    void ShowReward();

    void OnReward();
}
