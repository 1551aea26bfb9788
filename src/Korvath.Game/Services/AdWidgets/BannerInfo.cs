/*
 * Holds one banner's node with its name and its iOS and Android URLs.
 */
namespace Korvath.Services.AdWidgets;

public sealed class BannerInfo
{
    public required Node bannerObject;
    public string urlIos = "";
    public string urlAndroid = "";
    public string Name = "";
}
