/*
 * Drives the scope overlay and its two short banners. Show starts the fade, while signals from the
 * rifle flash the headshot or no-damage banner, lock the exit button and hide the panel.
 */
namespace Korvath.Features.Sniping;

/// <summary>The scope, which fades in as the camera reaches the rifle.</summary>
public sealed class SniperPanel : BaseHintPanel
{
    private const float FadeDelay = 1.2f;
    private const float FadeSeconds = 0.3f;
    private const float BannerSeconds = 0.5f;

    public required Node noDamage;
    public required Node headshot;

    private FadeGroup _canvasGroup = null!;
    private Tween _fade;

    protected override bool RepeatsHint => false;

    public void Show()
    {
        ShowHints(toHold: true, toRelease: false);
        // A fade left over from an earlier showing would fight the reset to 0. The new one starts
        // after 1.2 s and is complete at 1.5 s.
        _fade.Stop();
        _canvasGroup.Alpha = 0;
        _fade = _canvasGroup.FadeTo(1, FadeSeconds).Delayed(FadeDelay);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _canvasGroup = Node.GetBelow<FadeGroup>();
        _signalBus.Subscribe<SniperHeadShot>(this, Headshot);
        _signalBus.Subscribe<SniperOutShoot>(this, NoDamage);
        _signalBus.Subscribe<SniperHidePanelSignal>(this, Hide);
        _signalBus.Subscribe<SniperDisableExitSignal>(this, DisableExitButton);
        // Both banners start hidden, whatever state the scene gave them.
        noDamage.Active = headshot.Active = false;
    }

    private static async Routine Flash(Node banner)
    {
        banner.Active = true;
        await Wait.Seconds(BannerSeconds);
        banner.Active = false;
    }

    private void Headshot() => Run(Flash(headshot));

    private void NoDamage() => Run(Flash(noDamage));

    private void Hide()
    {
        Node.Active = false;
        // SniperDisableExitSignal may have turned the button off, so it is turned on again for the
        // next showing.
        EnableExitButton();
    }
}
