/*
 * Names the nine places on the screen where a banner can sit.
 */
namespace Korvath.Services.Sdk.Configuration;

public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
