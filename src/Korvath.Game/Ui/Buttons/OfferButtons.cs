/*
 * Fires the video requests of the offer cards. Each button replaces OnButtonClick without calling
 * the base, whose Fire<TSignal>() takes no value and so could not set IsBanner. The rest still
 * comes from BaseButton, which finds the button, subscribes to its click and holds the signal bus.
 */
namespace Korvath.Ui.Buttons;

// These sit on the features' offer cards, which the ad policy tells from their pads by the flag.

public sealed class ShowRewardArtyButton : BaseButton<ShowRewardArtySignal>
{
    protected override void OnButtonClick() => _signalBus.Fire(new ShowRewardArtySignal(IsBanner: true));
}

public sealed class ShowRewardBazookaButton : BaseButton<ShowRewardBazookaSignal>
{
    protected override void OnButtonClick() => _signalBus.Fire(new ShowRewardBazookaSignal(IsBanner: true));
}

public sealed class ShowRewardHammerButton : BaseButton<ShowRewardHammerSignal>
{
    protected override void OnButtonClick() => _signalBus.Fire(new ShowRewardHammerSignal(IsBanner: true));
}

public sealed class ShowRewardNukeRocketButton : BaseButton<ShowRewardNukeRocketSignal>
{
    protected override void OnButtonClick() => _signalBus.Fire(new ShowRewardNukeRocketSignal(IsBanner: true));
}

public sealed class ShowRewardSniperButton : BaseButton<ShowRewardSniperSignal>
{
    protected override void OnButtonClick() => _signalBus.Fire(new ShowRewardSniperSignal(IsBanner: true));
}
