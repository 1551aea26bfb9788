namespace Korvath.Daily.Calendar;

/// <summary>Draws a cycle of the daily bonus: a cell for each day, and a larger one for the last.</summary>
public sealed class DailyBonusPresenter : Component
{
    public required Sprite greenBtn;
    public required Sprite greyBtn;
    public required Image btnPicture;
    public required Label btnCaption;
    public required DayItemController[] items;
    public required LastDayItemController LastItem;

    public void Draw(DailyBonusDescriptor desc, bool isSlow)
    {
        var cells = Math.Min(desc.Entry.Count, items.Length);
        for (var day = 0; day < cells; day++)
            items[day].Draw(day, desc.RecordSelector, desc.Entry[day], isSlow);

        if (desc.AdditionalLastDayBonus is { } extra)
            LastItem.Draw(cells, desc.RecordSelector, desc.Entry[^1], extra, isSlow);
        else
            LastItem.Draw(cells, desc.RecordSelector, desc.Entry[^1], isSlow);
    }

    /// <summary>Ticks off the day that was just claimed.</summary>
    public void CompleteCurrent(DailyBonusDescriptor desc) =>
        Draw(desc with { RecordSelector = desc.RecordSelector + 1 }, isSlow: true);

    public void ClaimButtonGreen(bool value) => btnPicture.Sprite = value ? greenBtn : greyBtn;

    public void ClaimButtonCloses(bool value) => btnCaption.Text = value ? "CLOSE" : "CLAIM";

    public void SetColor(float value) => btnPicture.Saturation = value;
}
