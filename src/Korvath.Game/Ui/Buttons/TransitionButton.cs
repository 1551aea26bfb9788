namespace Korvath.Ui.Buttons;

/// <summary>
/// A button that settles how the scene goes on, and so answers only its first tap. If the wait before its signal
/// fails, it fires nothing and can be tapped again, so that it never goes dead.
/// </summary>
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
        try
        {
            await DailyBonusController.TryTransition();
        }
        catch
        {
            _isTaken = false;
            throw;
        }
        _signalBus.Fire<TSignal>();
    }
}

public sealed class ContinuePlayButton : TransitionButton<ContinuePlaySignal>;

public sealed class RestartButton : TransitionButton<RestartLevelSignal>;
