namespace Korvath.Ui.Buttons;

/// <summary>A button that settles how the scene goes on, and so answers only its first tap.</summary>
public abstract class TransitionButton<TSignal> : BaseButton<TSignal>
    where TSignal : struct
{
    private bool _isTaken;

    protected override void OnButtonClick()
    {
        if (_isTaken)
            return;
        _isTaken = true;
        Run(Settle());
    }

    private async Routine Settle()
    {
        await DailyBonusController.TryTransition();
        _signalBus.Fire<TSignal>();
    }
}

public sealed class ContinuePlayButton : TransitionButton<ContinuePlaySignal>;

public sealed class RestartButton : TransitionButton<RestartLevelSignal>;
