namespace Korvath.Engine.Graphics;

/// <summary>A component that shows something in the world while it is running.</summary>
public abstract class View : Component
{
    private static readonly PerRun<Roster<View>> Running = new(() => new());

    /// <summary>Lets every running view on the camera's layers draw itself.</summary>
    public static void DrawAll(IPainter painter)
    {
        var layers = painter.Camera.Layers;
        foreach (var view in Running.Value)
        {
            if (layers.Contains(view.Node.Layer))
                view.Draw(painter);
        }
    }

    /// <summary>Runs only when there is a window, so it must change nothing that play depends on.</summary>
    public abstract void Draw(IPainter painter);

    /// <summary>Gives back the room that the largest scene so far made.</summary>
    internal static void TrimRunning() => Running.Value.Trim();

    private protected override void Enlist() => Running.Value.Add(this);

    private protected override void Delist() => Running.Value.Remove(this);
}
