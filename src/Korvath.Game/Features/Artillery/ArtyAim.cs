namespace Korvath.Features.Artillery;

/// <summary>The mark on the ground where the shell will land.</summary>
public sealed class ArtyAim : Component
{
    private const float Height = 0.05f;

    public required Node target;

    protected override void OnAfterFrame() => Node.Position = target.Position with { Y = Height };
}
