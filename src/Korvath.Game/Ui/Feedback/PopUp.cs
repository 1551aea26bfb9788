namespace Korvath.Ui.Feedback;

/// <summary>A text in the world that rises and fades each time its object is activated.</summary>
public sealed class PopUp : Component
{
    private const float Delay = 0.2f;
    private const float RiseSeconds = 1;

    // A quarter of a point for each unit of distance, at ten canvas units a point.
    private const float FontSizePerDistance = 2.5f;

    /// <summary>What rises.</summary>
    public required Node p1;
    public required Label worldText;
    public float height = 1.5f;

    protected override void OnActivate() => RunWhileActive(Rise());

    private async Routine Rise()
    {
        var text = worldText.Node;
        text.Active = false;
        worldText.FontSize = Vector3.Distance(Eye(), Node.Position) * FontSizePerDistance;
        await Wait.Seconds(Delay);

        text.Active = true;
        p1.LocalPosition = Vector3.Zero;
        p1.LookAlong(p1.Position - Eye());
        p1.MoveLocalYTo(height, RiseSeconds).Eased(Ease.Linear);
        worldText.Color = worldText.Color with { A = 1 };
        worldText.FadeTo(0, RiseSeconds).Eased(Ease.InCubic);
    }

    private Vector3 Eye() => (Camera.Main?.Node ?? Node).Position;
}
