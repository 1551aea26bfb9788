/*
 * Numbers the ad types with separate bits, None being zero.
 */
namespace Korvath.Services.Sdk;

public enum AdType
{
    None = 0,
    RewardedVideo = 1,
    Interstitial = 2,
    Banner = 4,
}
