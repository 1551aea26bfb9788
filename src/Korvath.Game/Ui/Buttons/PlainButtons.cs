/*
 * Gives each of these signals a button type that can be placed on a node. The bodies are empty
 * because BaseButton finds the Button below the node, subscribes on start and fires the signal
 * without a value. A signal that must carry data needs an override of OnButtonClick.
 */
namespace Korvath.Ui.Buttons;

public sealed class NextLevelButton : BaseButton<NextLevelSignal>;

public sealed class FreeWinRewardButton : BaseButton<FreeWinRewardSignal>;

public sealed class ShowRewardWinButton : BaseButton<ShowRewardWinSignal>;

public sealed class ShowRewardPlayerButton : BaseButton<ShowRewardPlayerSignal>;

public sealed class ShowRewardMagnetButton : BaseButton<ShowRewardMagnetSignal>;

public sealed class ArtyReturnButton : BaseButton<ArtyReturnButtonSignal>;

public sealed class BazookaReturnButton : BaseButton<BazookaReturnButtonSignal>;

public sealed class SniperReturnButton : BaseButton<SniperReturnButtonSignal>;

public sealed class ShowDailyBonusButton : BaseButton<ShowDailyBonusSignal>;

public sealed class ShowDailyTaskWindowButton : BaseButton<ShowDailyTaskWindowSignal>;

public sealed class ShowWheelOfFortuneButton : BaseButton<ShowWheelOfFortuneSignal>;
