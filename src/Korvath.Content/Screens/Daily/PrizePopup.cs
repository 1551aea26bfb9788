/*
 * Builds the hidden pop-up that shows one or two claimed prizes in turn, and the animation graph
 * that drives it. The presenter's Play_1 and Play_2 start the states "One" and "Two". In "Two" the
 * same picture and caption are held up twice, and Switch is called on the presenter in between.
 */
namespace Korvath.Content.Screens.Daily;

/// <summary>Holds a claimed bonus up in rays of light.</summary>
internal static class PrizePopup
{
    private const string Prize = nameof(Prize);
    /// <summary>
    /// The time given to one prize. HoldUp needs 1.22 seconds, so a shorter beat would start the
    /// second prize before the first has shrunk away.
    /// </summary>
    private const float Beat = DailyBonusClaimPresenter.TwoRewardsSeconds - DailyBonusClaimPresenter.OneRewardSeconds;

    // csharpier-ignore
    private static readonly ClipGraph Showing = new ClipGraph()
        .State("Rest", Clip.Once(0.1f).At(0).Scale(Prize, 0))
        .State("One", HoldUp(Clip.Once(Beat), start: 0), fade: 0).On(DailyBonusClaimPresenter.Play_1)
        .State("Two", HoldUp(HoldUp(Clip.Once(2 * Beat), start: 0).Call(Switch), start: Beat), fade: 0).On(DailyBonusClaimPresenter.Play_2);

    public static DailyBonusClaimPresenter Add(Node window)
    {
        var popup = window.Panel("Prize pop-up").Hidden();
        popup.Image("Shade").Tinted(Inks.Dimmer.WithAlpha(0.72f)).Blocking();
        // The clips find this panel by its name, so both use the same constant.
        var prize = popup.Panel(Prize).Sized(440, 440);
        prize.Rays(1150);
        prize.Image("Glow", Plates.Glow).Sized(700, 700).Tinted(Palette.Lamp);
        return popup.Add(
            new DailyBonusClaimPresenter
            {
                _rewardImage = prize.Icon("Picture", null).Get<Image>(),
                _rewardDescription = prize
                    .Label("Caption", "", 96)
                    .At(Anchor.Bottom, 0, -90)
                    .Sized(900, 130)
                    .Fitted()
                    .Get<Label>(),
                _anim = popup.Add(new ClipPlayer(Showing)),
            }
        );
    }

    // csharpier-ignore
    private static ClipBuilder HoldUp(ClipBuilder clip, float start) => clip
        .At(start).Scale(Prize, 0).Turn(Prize, roll: 16)
        .At(start + 0.3f, Ease.OutBack).Scale(Prize, 1).Turn(Prize, roll: 0)
        .At(start + 1.05f).Scale(Prize, 1.08f).Turn(Prize, roll: 0)
        .At(start + 1.22f, Ease.InCubic).Scale(Prize, 0).Turn(Prize, roll: 0);

    /// <summary>
    /// Called when the first prize has shrunk to nothing, so the change is not seen. The graph is
    /// static and shared, so the presenter is looked up on the popup passed in.
    /// </summary>
    private static void Switch(Node popup) => popup.Get<DailyBonusClaimPresenter>().Switch();
}
