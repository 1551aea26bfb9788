namespace Korvath.Ui.Tutorials;

/// <summary>Holds a label's bubble on the screen, so that its words can be read however far away it points.</summary>
public sealed class BubbleKeeper : Component
{
    /// <summary>In canvas units: clear of the top bar, the banner and the pointer.</summary>
    private static readonly Vector2 Margin = new(20, 430);

    private Widget _bubble = null!;

    protected override void OnCreate() => _bubble = Node.Get<Widget>();

    protected override void OnAfterFrame()
    {
        Node.LocalPosition = Vector3.Zero;
        var seen = _bubble.ScreenRect;
        if (seen.IsEmpty)
            return;
        var margin = Margin * Canvas.PixelsPerUnit + seen.Size / 2;
        var push = Vector2.Clamp(seen.Centre, margin, Host.Size - margin) - seen.Centre;
        Node.LocalPosition = new Vector3(push / seen.Size * _bubble.Size, 0) * Node.Scale;
    }
}
