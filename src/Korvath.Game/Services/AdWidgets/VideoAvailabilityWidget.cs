/*
 * Keeps an indicator and a sprite matched to the AdvertisingAdapter while active. OnActivate
 * applies the present state and then subscribes, so later changes arrive through the same virtual
 * method, and OnDeactivate unsubscribes. OnClick starts Block, which reports false for a second
 * and then asks the adapter again. Construct has to run before activation.
 */
namespace Korvath.Services.AdWidgets;

/// <summary>Shows, while it is active, whether a rewarded video is ready. A tap makes it look busy for a moment.</summary>
public abstract class VideoAvailabilityWidget : Component
{
    private const float TIME_BLOCK = 1;

    public required Node _indicator;
    public Sprite? _spriteHideBtn;
    public Sprite? _spriteShowBtn;

    private RoutineHandle _corBloking;
    private AdvertisingAdapter _advertisingAdapter = null!;

    private bool IsAvailable => _advertisingAdapter.IsRewardedVideoAvailable();

    public void Construct(AdvertisingAdapter advertisingAdapter) => _advertisingAdapter = advertisingAdapter;

    public virtual void RewardedVideoAvailabilityChanged(bool value)
    {
        _indicator.Active = !value;
        ShowSpriteFor(value);
    }

    public void OnClick()
    {
        // A tap during a running block is dropped, so it does not lengthen the busy second.
        if (!_corBloking.IsRunning && IsRunning)
            _corBloking = RunWhileActive(Block());
    }

    public void CheckedAds() => ShowSpriteFor(IsAvailable);

    public void CleareCoroutineBlocking() => _corBloking.Stop();

    protected abstract void ShowSprite(Sprite sprite);

    protected override void OnActivate()
    {
        RewardedVideoAvailabilityChanged(IsAvailable);
        _advertisingAdapter.RewardedVideoAvailabilityChanged.Add(this, RewardedVideoAvailabilityChanged);
    }

    protected override void OnDeactivate()
    {
        _advertisingAdapter.RewardedVideoAvailabilityChanged.Remove(RewardedVideoAvailabilityChanged);
        _indicator.Active = false;
        CleareCoroutineBlocking();
    }

    private void ShowSpriteFor(bool isAvailable)
    {
        // With either sprite unset, the current picture is left alone.
        if (_spriteShowBtn != null && _spriteHideBtn != null)
            ShowSprite(isAvailable ? _spriteShowBtn : _spriteHideBtn);
    }

    private async Routine Block()
    {
        RewardedVideoAvailabilityChanged(false);
        await Wait.Seconds(TIME_BLOCK);
        // Asks afresh, since availability may have changed during the wait.
        RewardedVideoAvailabilityChanged(IsAvailable);
    }
}
