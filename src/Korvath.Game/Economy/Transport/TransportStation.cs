namespace Korvath.Economy.Transport;

/// <summary>A mark on the road: a station's stop, or the depot at the road's end.</summary>
public sealed class TransportStation : Component
{
    public bool isDepo;

    private CreateBotZone exitZone = null!;

    public bool IsDepo => isDepo;

    /// <summary>Passengers that each bus brings.</summary>
    public int PeopleArriveCount { get; private set; }

    public void Init(CreateBotZone zone) => exitZone = zone;

    public CreateBotZone GetContainsBotZone() => exitZone;

    public bool IsFullExitZone() => exitZone.IsAllSlotFull();

    public void SetPeopleCount(int count) => PeopleArriveCount = count;
}
