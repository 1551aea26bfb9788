/*
 * Draws the closing day in one of two layouts, chosen by the Draw overload that is called: a
 * single reward, or a pair side by side. Both fill in the pictures, let LayOut switch the fitting
 * ones on, and finish with the shared Selection.
 */
namespace Korvath.Daily.Calendar;

/// <summary>The cell of a cycle's last day, which has room for two rewards.</summary>
public sealed class LastDayItemController : BaseDayCell
{
    public required Node DescriptionBg;
    public required Image PictureLeft;
    public required Label DescriptionLeft;
    public required Node DescriptionLeftBg;
    public required Image PictureRight;
    public required Label DescriptionRight;
    public required Node DescriptionRightBg;

    /// <summary>Shown between two rewards.</summary>
    public Sprite? Plus;

    public static void SetColor(Image image, float value) => image.Saturation = value;

    public void Draw(int day, int currentDay, DailyBonusItem item, bool isSlow)
    {
        Show(item, Picture, Description);
        LayOut(isPair: false);
        Selection(StateSelector(day, currentDay), isSlow);
    }

    public void Draw(int day, int currentDay, DailyBonusItem item, DailyBonusItem bonusItem, bool isSlow)
    {
        Show(item, PictureLeft, DescriptionLeft);
        Show(bonusItem, PictureRight, DescriptionRight);
        // Picture carries the plus sign here and the reward itself in the other overload, so each
        // overload has to set its sprite anew.
        Picture.Sprite = Plus;
        LayOut(isPair: true);
        Selection(StateSelector(day, currentDay), isSlow);
    }

    public override void SetColors(float value)
    {
        // The value goes to the three pictures alike, including any that the layout has disabled.
        SetColor(Picture, value);
        SetColor(PictureLeft, value);
        SetColor(PictureRight, value);
    }

    private void LayOut(bool isPair)
    {
        // Picture serves both layouts, and is off only for a pair that has no Plus sprite.
        Picture.Enabled = !isPair || Plus is not null;
        PictureLeft.Enabled = PictureRight.Enabled = isPair;
        DescriptionBg.Active = !isPair;
        DescriptionLeftBg.Active = DescriptionRightBg.Active = isPair;
    }
}
