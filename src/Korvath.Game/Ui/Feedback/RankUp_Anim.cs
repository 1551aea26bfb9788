namespace Korvath.Ui.Feedback;

/// <summary>The badge that appears when the hero's level rises, and rolls from the old number to the new.</summary>
public sealed class RankUp_Anim : Component
{
    private const float RollHeight = 117;
    private const float RollDelay = 0.7f;
    private const float RollSeconds = 0.4f;
    private const float ScaleSeconds = 0.3f;
    private const float HideDelay = 1.6f;

    /// <summary>The old level. The new one hangs below it and rolls along.</summary>
    public required Label textUp;
    public required Label textDown;

    private Node _icon = null!;
    private Tween _tween;

    public void RankIncrease(int rank)
    {
        textUp.Show(rank - 1);
        textUp.Node.LocalPosition = Vector3.Zero;
        textUp.Node.MoveLocalYTo(RollHeight, RollSeconds).Delayed(RollDelay);
        _icon.ScaleTo(Vector3.One, ScaleSeconds);
        _tween.Stop();
        _tween = _icon.ScaleTo(Vector3.Zero, ScaleSeconds).Delayed(HideDelay);
        textDown.Show(rank);
    }

    protected override void OnCreate()
    {
        _icon = Node.Children[0];
        _icon.Scale = Vector3.Zero;
    }

    protected override void OnStart() => Saves.PlayerLevel.OnChanged.Add(this, RankIncrease);

    protected override void OnFrame()
    {
        if (TestKeys.WasPressed(Key.U))
            RankIncrease(2);
    }
}
