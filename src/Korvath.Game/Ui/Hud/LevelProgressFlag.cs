namespace Korvath.Ui.Hud;

/// <summary>A milestone on the progress bar, ticked off for good once the bar has reached it.</summary>
public sealed class LevelProgressFlag : Component
{
    public float value;
    public required Sprite activeSprite;
    public required Sprite completedSprite;

    private Image _image = null!;
    private Slider _slider = null!;
    private bool _isCompleted;

    protected override void OnCreate()
    {
        _image = Node.Get<Image>();
        _slider = Node.GetAbove<Slider>();
        _slider.Changed.Add(this, Check);
        _image.Sprite = activeSprite;
        Check(_slider.Value);
    }

    private void Check(float progress)
    {
        if (_isCompleted || progress < value)
            return;
        _isCompleted = true;
        _image.Sprite = completedSprite;
    }
}
