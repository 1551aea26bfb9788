namespace Korvath.Ui.Feedback;

/// <summary>Shows how far up its ladder a row of the upgrade popup stands.</summary>
public sealed class LadderPips : Component
{
    public required UpgradePopupItem row;
    public required Label levelText;
    public required Image[] pips;
    public Color reached;
    public Color ahead;

    protected override void OnCreate() => row.LevelShown.Add(this, Show);

    private void Show((int Level, int Levels) standing)
    {
        levelText.Show(standing.Level, prefix: "Lv ");
        for (var i = 0; i < pips.Length; i++)
        {
            pips[i].Node.Active = i < standing.Levels;
            pips[i].Color = i < standing.Level ? reached : ahead;
        }
    }
}
