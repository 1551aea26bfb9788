namespace Korvath.Engine.Widgets;

/// <summary>A value from 0 to 1 shown as a bar. The player can move it only when it is interactable.</summary>
public sealed class Slider : PressArea
{
    public Notice<float> Changed { get; } = new();

    public bool IsUsable { get; set; }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed.Raise(value);
        }
    }

    /// <summary>Filled to the value if it has a fill style, otherwise stretched that far across its parent.</summary>
    public Image? Bar
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>Rides across its parent with the value.</summary>
    public Widget? Knob
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    internal override bool TakesPresses => IsUsable;

    internal override void OnPress(Vector2 pixel)
    {
        MoveTo(pixel);
        base.OnPress(pixel);
    }

    internal override void OnDrag(Vector2 pixel)
    {
        MoveTo(pixel);
        base.OnDrag(pixel);
    }

    private void MoveTo(Vector2 pixel) => Value = Widget.ScreenRect.SharesOf(pixel).X;

    private void ShowValue()
    {
        if (Bar is { FillStyle: FillStyle.None, Widget: var bar })
            bar.HighAnchor = bar.HighAnchor with { X = Value };
        else
            Bar?.Fill = Value;

        if (Knob != null)
            Knob.LowAnchor = Knob.HighAnchor = Knob.LowAnchor with { X = Value };
    }
}
