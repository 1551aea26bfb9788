namespace Korvath.Ui.Hud;

/// <summary>A tip and the stages it fits: those that hold what it speaks of.</summary>
public sealed record StageTip(string Text, Func<Node, bool> Fits);

/// <summary>Writes a tip on the house strip at the start of every stage, chosen among those that fit the stage.</summary>
public sealed class StageTips : Component
{
    public required Label text;
    public StageTip[] tips = [];

    private readonly List<StageTip> _fitting = [];
    private SignalBus _signalBus = null!;
    private LevelManager _levelManager = null!;

    public void Construct(SignalBus signalBus, LevelManager levelManager) =>
        (_signalBus, _levelManager) = (signalBus, levelManager);

    /// <summary>Holds a camp, or a pad that sells one.</summary>
    public static bool HasCamps(Node stage) =>
        stage.FindBelow<BuildObject>(evenInactive: true) is not null
        || stage.AllBelow<PaymentZone>(evenInactive: true).Any(pad => pad.BuildType.ToString().StartsWith("Training"));

    protected override void OnCreate() => _signalBus.Subscribe<StartGameSignal>(this, Choose);

    protected override void OnStart() => Choose();

    private void Choose()
    {
        _fitting.Clear();
        if (_levelManager.CurrentPart.Exists())
            _fitting.AddRange(tips.Where(tip => tip.Fits(_levelManager.CurrentPart.Node)));
        text.Node.Active = _fitting.Count > 0;
        if (_fitting.Count > 0)
            text.Text = _fitting[Dice.Looks.Whole(0, _fitting.Count)].Text;
    }
}
