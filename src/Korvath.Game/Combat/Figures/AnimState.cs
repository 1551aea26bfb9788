namespace Korvath.Combat.Figures;

public enum AnimState
{
    Shoot = 0,
    Dead = 1,
    Idle = 2,
    Walk = 3,
    Run = 4,

    /// <summary>Standing with the weapon raised.</summary>
    IdleAnim = 5,
}
