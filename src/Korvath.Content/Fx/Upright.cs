namespace Korvath.Content.Fx;

/// <summary>Stands an effect up, at whatever angle the shot that set it off came in.</summary>
internal sealed class Upright : Component
{
    protected override void OnActivate() => Node.Rotation = Quaternion.Identity;
}
