/*
 * Opens two doors by shrinking them to nothing along X, holds them so, and grows them back, 0.7 s
 * in all.
 */
namespace Korvath.Economy.Course;

/// <summary>Sliding doors across a path.</summary>
public sealed class Gate : Component
{
    private const float SlideTime = 0.1f;
    private const float OpenTime = 0.5f;

    public required Node doorLeft;
    public required Node doorRight;

    private Sequence _sequence;

    public void Open()
    {
        // A call in mid-cycle starts the cycle anew, so two sequences do not scale the same doors.
        _sequence.Stop();
        _sequence = Tween
            .Sequence(this)
            .Append(doorLeft.ScaleXTo(0, SlideTime))
            .Join(doorRight.ScaleXTo(0, SlideTime))
            .Wait(OpenTime)
            .Append(doorLeft.ScaleXTo(1, SlideTime))
            .Join(doorRight.ScaleXTo(1, SlideTime));
    }
}
