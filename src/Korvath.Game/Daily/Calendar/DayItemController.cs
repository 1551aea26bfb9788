/*
 * Fills the cell with its reward and hands the day's state to Selection, which comes back through
 * SetColors to set the picture's saturation.
 */
namespace Korvath.Daily.Calendar;

/// <summary>The cell of an ordinary day.</summary>
public sealed class DayItemController : BaseDayCell
{
    public void Draw(int day, int currentDay, DailyBonusItem item, bool isSlow)
    {
        Show(item, Picture, Description);
        Selection(StateSelector(day, currentDay), isSlow);
    }

    public void SetColor(float value) => Picture.Saturation = value;

    public override void SetColors(float value) => SetColor(value);
}
