namespace Korvath.Services.AdWidgets;

/// <summary>The video sign on something in the world.</summary>
public sealed class FreeAdsIcon : VideoAvailabilityWidget
{
    private SpriteView? _button;

    protected override void OnActivate()
    {
        _button = Node.FindBelow<SpriteView>();
        base.OnActivate();
    }

    protected override void ShowSprite(Sprite sprite) => _button?.Sprite = sprite;
}
