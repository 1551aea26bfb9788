namespace Korvath.Services.AdWidgets;

/// <summary>Shows one of several house banners for the length of a scene. A tap opens its link, if it has one.</summary>
public sealed class BannerController : ButtonClickHandler
{
    public required Widget _rt;
    public BannerInfo[] _banners = [];

    private int _bannedId;

    protected override void OnStart()
    {
        _bannedId = Dice.Looks.Whole(0, _banners.Length);
        for (var i = 0; i < _banners.Length; i++)
            _banners[i].bannerObject.Active = i == _bannedId;
        RunWhileActive(ClearUnsafeStrip());
    }

    protected override void ClickHandler()
    {
        if (_banners.Length > 0)
            Host.OpenLink(_banners[_bannedId].urlAndroid);
    }

    private async Routine ClearUnsafeStrip()
    {
        await Wait.Frames(2);
        var rise = Vector2.UnitY * SafeAreaOffset.BottomUnsafeHeight;
        _rt.Size += rise;
        _rt.Offset += rise * _rt.Pivot;
    }
}
