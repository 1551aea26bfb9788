/*
 * Extends the base widget's RewardedVideoAvailabilityChanged so that one flag drives the button,
 * the icon, both node lists, the effect and the animator. OnActivate looks the button up before
 * calling the base, because the base reports the current availability through that override at
 * once.
 */
namespace Korvath.Services.AdWidgets;

/// <summary>Lets a button that asks for a video be pressed only while there is one.</summary>
public sealed class RewardedAdsAbilityControl : VideoAvailabilityWidget
{
    public const string Play = nameof(Play);
    public const string Stop = nameof(Stop);

    private const float SpinSeconds = 3;
    private static readonly Vector3 FullTurn = new(0, 0, -360);

    public required Node _adsIcon;
    public Node? _glossFX;
    public ClipPlayer? _animator;
    public Node[] _adsHide = [];
    public Node[] _adsShow = [];

    private Button? _button;
    private Tween _tween;

    public override void RewardedVideoAvailabilityChanged(bool value)
    {
        _button?.IsUsable = value;
        _adsIcon.Active = value;
        foreach (var node in _adsHide)
            node.Active = !value;
        foreach (var node in _adsShow)
            node.Active = value;
        _glossFX?.Active = value;
        base.RewardedVideoAvailabilityChanged(value);
        // The opposite trigger is withdrawn first, so that only the latest state is left
        // requested.
        _animator?.Withdraw(value ? Stop : Play);
        _animator?.Trigger(value ? Play : Stop);
        if (!value)
            RotateIcon();
    }

    public void RotateIcon()
    {
        // Ends the earlier spin before starting another, as several false reports may come in a
        // row.
        _tween.Complete();
        _tween = _indicator.SpinBy(FullTurn, SpinSeconds).Eased(Ease.Linear).Repeated(Tween.Forever).InRealTime();
    }

    protected override void OnActivate()
    {
        _button = Node.FindBelow<Button>();
        base.OnActivate();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        // The base hides only the indicator, so the icon and the endless spin are ended here.
        _adsIcon.Active = false;
        _tween.Stop();
    }

    protected override void ShowSprite(Sprite sprite) => _button?.Node.Find<Image>()?.Sprite = sprite;
}
