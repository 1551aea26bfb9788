namespace Korvath.Core.Configs.Features;

/// <summary>
/// A weapon aimed by dragging the view, at speeds in degrees for one unit of pointer movement a second.
/// </summary>
public abstract class BaseMiniFeatureMoveConfig : BaseMiniFeatureWeaponConfig
{
    public float VerticalMoveSpeed { get; init; }
    public float HorizontalMoveSpeed { get; init; }
}
