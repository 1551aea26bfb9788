namespace Korvath.Services.Analytics;

/// <summary>Counts banner loads for one analytics service. The first of a run is reported at once, the rest in batches.</summary>
internal sealed class BannerReport(Action<EventData> send)
{
    private int _count;
    private bool _hasBegun;

    public void BannerLoaded()
    {
        Count();
        if (!_hasBegun)
            Submit();
        _hasBegun = true;
    }

    public void Count() => _count++;

    public void Submit()
    {
        if (_count == 0)
            return;
        send(new() { [OmbrixEvents.PLACEMENT] = new EventData { [nameof(BannerPosition.BottomCenter)] = _count } });
        _count = 0;
    }
}
