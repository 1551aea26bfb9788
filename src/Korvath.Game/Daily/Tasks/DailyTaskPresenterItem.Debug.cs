namespace Korvath.Daily.Tasks;

// What the debug console and a designer can do to a slot.
public sealed partial class DailyTaskPresenterItem
{
    private const int MiddlePosition = 2;

    /// <returns>Whether there was anything left to complete.</returns>
    public bool DebugComplete()
    {
        if (Item is null || RecordForSave.Completed)
            return false;
        _signalBus.Fire(new DailyTaskExecutionSignal(Item.Type, Item.N - RecordForSave.Progress));
        return true;
    }

    public void DebugCompleteAndClaim()
    {
        DebugComplete();
        Claim(isSlow: false);
    }

    public void TestIterate()
    {
        if (Item is not null)
            TryRegisterProgress(Item.Type, 1);
    }

    public void TestPosNotDefault() => SetTaskPosition(MiddlePosition, isSlow: true);

    public void TestPosDefault() => SetTaskDefaultPosition(isSlow: false);
}
