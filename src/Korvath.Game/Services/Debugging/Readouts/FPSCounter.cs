/*
 * Averages the frame rate over a sliding window of measured frame times, and refreshes the label
 * only on one frame in every updateEvery.
 */
namespace Korvath.Services.Debugging.Readouts;

/// <summary>Shows the frame rate over the last few frames.</summary>
public sealed class FPSCounter : Component
{
    private const string Placeholder = "{value}";

    public int framesBufferShort = 5;
    public int updateEvery = 3;
    public required Label counter;
    public string formattedString = "FPS: {value}";

    private readonly Queue<float> framesShort = [];
    private int _updatesLeft;
    private string[] _aroundValue = [];

    protected override void OnCreate() => _aroundValue = formattedString.Split(Placeholder, 2);

    protected override void OnFrame()
    {
        framesShort.Enqueue(Clock.MeasuredDelta);
        while (framesShort.Count > framesBufferShort)
            framesShort.Dequeue();

        if (_updatesLeft > 0)
        {
            _updatesLeft--;
            return;
        }

        // With updateEvery at 3, the rate is shown once and the next two frames only count down.
        ShowRate();
        _updatesLeft = updateEvery - 1;
    }

    private void ShowRate()
    {
        var seconds = 0f;
        foreach (var frame in framesShort)
            seconds += frame;
        // Five frames that total 0.1 seconds give 50. A format without the placeholder splits into
        // one part, so the pattern fails and nothing is shown.
        if (seconds > 0 && _aroundValue is [var prefix, var suffix])
            counter.Show(Maths.Round(framesShort.Count / seconds), prefix, suffix);
    }
}
