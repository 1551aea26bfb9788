namespace Korvath.Core.Signals;

// A "ShowReward" signal asks for a rewarded video, and its "Reward" signal is the grant once the video was watched.
// IsBanner tells a request from the offer banner from one made at the feature's platform.

/// <summary>Brackets every advertisement.</summary>
public readonly record struct OnAdvertisingSignal(bool IsOn);

public readonly record struct ShowRewardLootBoxSignal;

public readonly record struct ShowRewardMagnetSignal;

public readonly record struct ShowRewardPlayerSignal;

public readonly record struct ShowRewardUpgradeSignal(long UpgradeTargetId, bool IsCamp);

public readonly record struct ShowRewardWinSignal;

public readonly record struct ShowRewardNukeRocketSignal(bool IsBanner);

public readonly record struct ShowRewardArtySignal(bool IsBanner);

public readonly record struct ShowRewardHammerSignal(bool IsBanner);

public readonly record struct ShowRewardSniperSignal(bool IsBanner);

public readonly record struct ShowRewardBazookaSignal(bool IsBanner);

public readonly record struct ShowRewardDailyTasksResetSignal;

public readonly record struct RewardLootBoxSignal;

public readonly record struct RewardMagnetSignal;

/// <summary>Revives the hero.</summary>
public readonly record struct RewardPlayerSignal;

public readonly record struct RewardUpgradeSignal(long UpgradeTargetId);

public readonly record struct RewardWinSignal;

public readonly record struct RewardRocketSignal;

public readonly record struct RewardArtySignal;

public readonly record struct RewardHammerSignal;

public readonly record struct RewardSniperSignal;

public readonly record struct RewardBazookaSignal;

public readonly record struct RewardDailyTasksResetSignal;

/// <summary>The player takes the level's reward without a video.</summary>
public readonly record struct FreeWinRewardSignal;
