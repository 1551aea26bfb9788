/*
 * Labels the mediation callbacks that AdvertisingAdapter puts in its queue and tells apart in
 * Tick.
 */
namespace Korvath.Services.Advertising;

public enum CallbackTypes
{
    RewardedOpened,
    RewardedClosed,
    RewardedEnded,
    RewardedReward,
    RewardedShowFailed,
    RewardedAvailable,
    RewardedNotAvailable,
    InterstitialOpened,
    InterstitialClosed,
    InterstitialEnded,
    InterstitialFailed,
    BannerPresented,
}
