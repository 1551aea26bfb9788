/*
 * Answers the base timer's IsMagnet question with true, changing nothing else.
 */
namespace Korvath.Features.Magnet;

public sealed class MagnetTimer : TimerUi
{
    protected override bool IsMagnet => true;
}
