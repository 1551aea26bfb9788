/*
 * Shows the number of completed levels plus one, so 0 completed reads "Level 1", and redraws on
 * each change.
 */
namespace Korvath.Ui.Hud;

public sealed class LevelText : Component
{
    private Label _text = null!;

    protected override void OnCreate()
    {
        _text = Node.Get<Label>();
        Saves.LevelComplete.OnChanged.Add(this, ShowLevel);
        ShowLevel(Saves.LevelComplete.Value);
    }

    private void ShowLevel(int completed) => _text.Show(completed + 1, "Level ");
}
