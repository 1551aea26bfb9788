/*
 * Prefers living enemy parts that a ray from the camera hits first, takes the one with the lowest
 * Z, and falls back on the base class's choice when there is none.
 */
namespace Korvath.Playtest.Pilot.Weapons;

/// <summary>Shoots the nearest enemy that is in the open.</summary>
public sealed class SniperSkill : DragAimSkill<Sniper, SniperReturnButton>
{
    protected override BaseMiniFeatureMoveConfig Config => Resolve<SniperConfig>();

    protected override bool IsLoaded(Sniper weapon) => weapon.IsAiming;

    protected override Node? ChooseMark() =>
        World
            .All<BaseEnemyCollider>()
            .Where(part => !part.EnemyBot.IsDead && IsInTheOpen(part))
            .MinBy(part => part.Node.Position.Z)
            ?.Node
        ?? base.ChooseMark();

    private static bool IsInTheOpen(BaseEnemyCollider part)
    {
        var eye = Camera.Main!.Node.Position;
        // Another collider in front gives a different node, so the part counts as hidden.
        return Rays.Cast(new Ray(eye, part.Node.Position - eye), out var hit, layers: GameLayers.Bot)
            && hit.Hull.Node == part.Node;
    }
}
