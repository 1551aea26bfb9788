/*
 * Keeps the wish for a banner apart from whether one is on screen, so that a request made too
 * early isn't lost. Show and Withdraw change the wish, and UpdateVisibility brings the screen into
 * line with it.
 */
namespace Korvath.Services.Sdk.Ads;

/// <summary>Keeps the banner on screen while it is wanted.</summary>
internal sealed class BannerAdController : AdController
{
    private readonly BannerModuleImplementor _module;
    private bool _isWanted;

    public bool IsWanted => _isWanted;

    public BannerAdController(BannerModuleImplementor module)
        : base(module) => _module = module;

    public override AdActionResultType Show(string placement)
    {
        Placement = placement;
        _isWanted = true;
        UpdateVisibility();
        // NotAvailable still leaves the banner wanted, so a later UpdateVisibility can bring it up
        // without a new request.
        return IsShowing ? AdActionResultType.Success : AdActionResultType.NotAvailable;
    }

    public void Withdraw()
    {
        _isWanted = false;
        Hide();
    }

    public void UpdateVisibility()
    {
        if (_isWanted && IsAvailable)
            Begin();
        else
            Hide();
    }

    /// <summary>Takes the banner off the screen without changing whether it is wanted.</summary>
    public void Hide()
    {
        // Without this guard, hiding a banner that isn't up would make the module raise a close
        // event.
        if (!IsShowing)
        {
            Zindle.LogInfo("No active banner showing");
            return;
        }
        _module.HideBanner();
        IsShowing = false;
    }
}
