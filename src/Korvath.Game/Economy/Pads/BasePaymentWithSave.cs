namespace Korvath.Economy.Pads;

/// <summary>A locked pad that is restored from a building's record.</summary>
public abstract class BasePaymentWithSave : BasePaymentZoneWithLock
{
    /// <summary>A pad that is paid in full completes at once.</summary>
    public void Init(BuildData data)
    {
        Restore(data.completedPrice, data.currentPrice, data.playerLevel);
        CheckIsComplete(data);
    }
}
