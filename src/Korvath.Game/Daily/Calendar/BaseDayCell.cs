/*
 * Turns a day's distance from the current day into one of four states and draws it. Subclasses
 * fill in the rewards and then call Selection, which sets the marks and comes back to them through
 * SetColors.
 */
namespace Korvath.Daily.Calendar;

/// <summary>A day of the calendar, which shows whether it is claimed, next or still to come.</summary>
public abstract class BaseDayCell : Component
{
    public const int ClaimedEarlier = -2;
    public const int ClaimedLast = -1;
    public const int ToClaim = 0;
    public const int Future = 1;

    private const float FadeSeconds = 0.5f;
    private const float StampScale = 2;
    private const float StampSeconds = 0.4f;

    public required Image Picture;
    public required Label Description;
    public required Node Claimed_bg;
    public required Node Claimed_mark;
    public required Node Selected;

    /// <summary>
    /// With current day 5, day 4 gives -1, day 2 gives -3, which is clamped to ClaimedEarlier, and
    /// day 8 gives 3, which is clamped to Future.
    /// </summary>
    public static int StateSelector(int day, int currentDay) => Math.Clamp(day - currentDay, ClaimedEarlier, Future);

    public void Selection(int selector, bool isSlow)
    {
        if (selector == ClaimedLast && isSlow)
            Stamp();
        var isClaimed = selector < ToClaim;
        Claimed_bg.Active = Claimed_mark.Active = isClaimed;
        // A slow draw follows a claim, when the current day has already moved on by one, so the
        // new current day is left unmarked.
        Selected.Active = selector == ToClaim && !isSlow;
        SetColors(isClaimed ? 0 : 1);
    }

    /// <summary>Sets the saturation of all the cell's pictures.</summary>
    public abstract void SetColors(float value);

    protected static void Show(DailyBonusItem item, Image picture, Label description) =>
        (picture.Sprite, description.Text) = (item.Sprite, item.Description);

    private void Stamp()
    {
        if (Claimed_bg.Find<Image>() is { } veil)
        {
            // The start values go in before the tweens, so the veil fades in from clear and the
            // mark shrinks from double size.
            veil.Color = Color.White.WithAlpha(0);
            veil.FadeTo(1, FadeSeconds);
        }
        Claimed_mark.Scale = new Vector3(StampScale);
        Claimed_mark.ScaleTo(1, StampSeconds);
    }
}
