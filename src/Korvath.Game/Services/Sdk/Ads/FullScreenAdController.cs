/*
 * Lets one ad run at a time and refuses a new one while it does. The module's close event, or an
 * open event that reports an error, ends the showing and runs the callback given at construction.
 */
namespace Korvath.Services.Sdk.Ads;

/// <summary>Shows one rewarded video, or one interstitial, at a time.</summary>
internal sealed class FullScreenAdController : AdController
{
    private readonly Action _whenOver;

    public FullScreenAdController(EventAdsImplementor module, Action whenOver)
        : base(module)
    {
        _whenOver = whenOver;
        module.OnAdClosed += _ => End();
        // A failed display arrives as an open event with no close after it, so unless it ended the
        // showing here, Show would refuse from then on.
        module.OnAdOpened += outcome =>
        {
            if (outcome.Result == AdActionResultType.Error)
                End();
        };
    }

    public override AdActionResultType Show(string placement)
    {
        if (IsShowing || !IsAvailable)
            return AdActionResultType.NotAvailable;
        Placement = placement;
        Begin();
        return AdActionResultType.Success;
    }

    private void End()
    {
        // Cleared before the callback, so that code run from there finds no ad showing.
        IsShowing = false;
        _whenOver();
    }
}
