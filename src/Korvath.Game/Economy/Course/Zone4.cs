namespace Korvath.Economy.Course;

/// <summary>The tank course: four trainees board a tank, which drives off as one unit.</summary>
public sealed class Zone4 : BaseZone
{
    public const int CrewSize = 4;

    private static readonly int Close = ClipPlayer.Id("Close");
    private static readonly int Open = ClipPlayer.Id("Open");

    public int everyNIsALive = 4;

    /// <summary>Trainees started for the present tank.</summary>
    public int n1;

    /// <summary>Trainees aboard it.</summary>
    public int n2;

    /// <summary>The tank has its crew, or is away.</summary>
    public bool isTankMove = true;
    public required ClipPlayer anim;
    public required Slider slider;

    private BotPlaceSlot? _slot;

    public override bool HasRoom => !isTankMove && base.HasRoom;

    public override void Add(BotPlaceSlot? slot)
    {
        if (!isTankMove)
            base.Add(slot);
    }

    public override void Exit(SoldierInZone soldier) => soldier.Node.Destroy();

    public void GetInTheTank(SoldierInZone soldier)
    {
        n2++;
        if (n2 == CrewSize)
        {
            anim.Trigger(Close);
            IsEnable = false;
            _slot?.MarkIsBlock();
            SwitchPaths(isFree: false);
        }
        else
        {
            soldier.pointsPath.isEnable = true;
            Invite();
        }
        slider.Value = (float)n2 / CrewSize;
        n2 %= CrewSize;
    }

    /// <summary>The tank has driven off.</summary>
    public void ExitTank()
    {
        anim.Trigger(Open);
        slider.Value = 0;
        OnExitInvoke(_slot);
    }

    /// <summary>An empty tank stands ready.</summary>
    public void Ready()
    {
        isTankMove = false;
        SwitchPaths(isFree: true);
        Invite();
    }

    protected override void Prepare(SoldierInZone trainee)
    {
        trainee.CountOff(everyNIsALive);
        _slot = trainee.BotPlaceSlot;
        n1 = (n1 + 1) % CrewSize;
        isTankMove = n1 == 0;
    }
}
