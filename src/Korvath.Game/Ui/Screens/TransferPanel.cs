/*
 * Covers the screen in one of two ways: MakeTransition plays clips on the current instance, while
 * Show and Hide fade the group's alpha. Both start from Appear, which activates the node that
 * creation left inactive. Only Hide switches it off again.
 */
namespace Korvath.Ui.Screens;

/// <summary>The cover that the screen fades behind when the stage changes.</summary>
public sealed class TransferPanel : Component
{
    public const string MakeBlack = nameof(MakeBlack);
    public const string MakeTransparent = nameof(MakeTransparent);

    private const float FadeSeconds = 0.2f;
    private const float FlashSeconds = 1;

    private static TransferPanel? _instance;

    public ClipPlayer? _anim;

    private FadeGroup _canvasGroup = null!;

    /// <summary>Goes black, and completes as the screen begins to clear again.</summary>
    public static async Routine MakeTransition()
    {
        // Without a live instance or a clip player it completes at once, with no wait.
        if (_instance is not { IsDestroyed: false, _anim: { } animator } panel)
            return;
        // Must come before the trigger, since the node may still be inactive.
        panel.Appear();
        animator.Trigger(MakeBlack);
        await Wait.Seconds(FlashSeconds);
        animator.Trigger(MakeTransparent);
    }

    public async Routine Show()
    {
        Appear();
        await _canvasGroup.FadeTo(1, FadeSeconds).Done;
    }

    public async Routine Hide()
    {
        await _canvasGroup.FadeTo(0, FadeSeconds).Done;
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        _instance = this;
        _canvasGroup = Node.Get<FadeGroup>();
        _canvasGroup.Alpha = 0;
        Node.Active = false;
    }

    /// <summary>
    /// Lets presses through again once the cover is fully clear. Appear turns blocking on by
    /// itself, as alpha is still 0 at that moment.
    /// </summary>
    protected override void OnAfterFrame() => _canvasGroup.TakesPresses = _canvasGroup.Alpha > 0;

    private void Appear()
    {
        (_canvasGroup.Alpha, _canvasGroup.TakesPresses) = (0, true);
        Node.Active = true;
    }
}
