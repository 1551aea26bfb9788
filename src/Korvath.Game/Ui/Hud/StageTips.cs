namespace Korvath.Ui.Hud;

/// <summary>When in a stage a tip is worth telling: while the army is built up in the base, or once it attacks.</summary>
public enum TipMoment
{
    Building,
    Fighting,
}

/// <summary>A tip, the stages it fits (those that hold what it speaks of) and the moment it is told in.</summary>
public sealed record StageTip(string Text, Func<Node, bool> Fits, TipMoment When = TipMoment.Building);

/// <summary>
/// Writes a tip on the house strip, chosen among those that fit the stage and the moment: one for the base as each
/// stage starts, and one for the battle when the hero leads his army into it.
/// </summary>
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

    protected override void OnCreate()
    {
        _signalBus.Subscribe<StartGameSignal>(this, () => Choose(TipMoment.Building));
        _signalBus.Subscribe<GoToFightSignal>(this, () => Choose(TipMoment.Fighting));
    }

    protected override void OnStart() => Choose(TipMoment.Building);

    private void Choose(TipMoment moment)
    {
        _fitting.Clear();
        if (_levelManager.CurrentPart.Exists())
            _fitting.AddRange(tips.Where(tip => tip.When == moment && tip.Fits(_levelManager.CurrentPart.Node)));
        text.Node.Active = _fitting.Count > 0;
        if (_fitting.Count > 0)
            text.Text = _fitting[Dice.Looks.Whole(0, _fitting.Count)].Text;
    }
}
