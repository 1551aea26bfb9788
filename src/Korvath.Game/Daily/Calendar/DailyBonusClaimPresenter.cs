/*
 * Shows one or two rewards by filling the image and label, activating the node and playing a clip,
 * then hides the node after a fixed time. For two rewards the second is stored beforehand, and the
 * clip has to call Switch partway to bring it in.
 */
namespace Korvath.Daily.Calendar;

/// <summary>The pop-up that holds up what was just claimed.</summary>
public sealed class DailyBonusClaimPresenter : Component
{
    public const string Play_1 = nameof(Play_1);
    public const string Play_2 = nameof(Play_2);
    public const float OneRewardSeconds = 1.26f;
    public const float TwoRewardsSeconds = 2.51f;

    public required Image _rewardImage;
    public required Label _rewardDescription;
    public required ClipPlayer _anim;

    private Sprite? _secondSprite;
    private string _secondDescription = "";

    public void ShowOneReward(DailyBonusItem reward) => Run(Show(reward, Play_1, OneRewardSeconds));

    public void ShowTwoRewards(DailyBonusItem reward1, DailyBonusItem reward2)
    {
        (_secondSprite, _secondDescription) = (reward2.Sprite, reward2.Description);
        Run(Show(reward1, Play_2, TwoRewardsSeconds));
    }

    /// <summary>Called by the animation as it turns to the second reward.</summary>
    public void Switch()
    {
        _rewardImage.Sprite = _secondSprite;
        SetDescription(_secondDescription);
    }

    public void SetDescription(string text)
    {
        // An empty description, the default in DailyBonusItem, hides the label's whole node.
        _rewardDescription.Node.Active = text.Length > 0;
        _rewardDescription.Text = text;
    }

    private async Routine Show(DailyBonusItem reward, string trigger, float seconds)
    {
        _rewardImage.Sprite = reward.Sprite;
        SetDescription(reward.Description);
        Node.Active = true;
        _anim.Trigger(trigger);
        // This wait, not the end of the clip, closes the pop-up, so a clip whose length changes
        // needs its constant changed too.
        await Wait.Seconds(seconds);
        Node.Active = false;
    }
}
