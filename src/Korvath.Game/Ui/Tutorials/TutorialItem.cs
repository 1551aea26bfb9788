namespace Korvath.Ui.Tutorials;

/// <summary>Where the label of one step stands and what it says. With no text the step has no label.</summary>
public sealed class TutorialItem
{
    public Node position = null!;
    public string text = "";
    public TutorialState state;

    public Vector3 Position => position.Position;
    public string Text => text;
    public TutorialState State => state;

    public void Setup(Node pos, string t) => (position, text) = (pos, t);
}
