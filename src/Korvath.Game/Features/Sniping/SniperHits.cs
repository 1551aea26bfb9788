/*
 * Deals the damage of a rifle hit and picks the effect for the part that was struck. Sniper uses
 * it for ordinary shots and SniperBullet for the lethal last one.
 */
namespace Korvath.Features.Sniping;

/// <summary>What a rifle bullet does where it strikes, and the tags of the effects that show it.</summary>
public static class SniperHits
{
    public const string Ground = "HitSniper(Ground)";
    public const string Wall = "HitSniper(Wall)";
    public const string Tank = "HitSniper(Tank)";
    public const string Head = "HitSniper(Head)";
    public const string Body = "HitSniper(Body)";
    public const string FinalHead = "HitSniper(Head_Final)";
    public const string FinalBody = "HitSniper(Body_Final)";

    internal static void Strike(BaseEnemyCollider part, Vector3 point, float damage, bool isFinal)
    {
        // OnShoot takes a change of health, so 30 damage is passed as -30.
        part.OnShoot(-damage, false);
        switch (part)
        {
            case EnemyHead:
                // Spawned before the parent shrinks to nothing, which would also move the head's
                // position onto the parent's. The head node must have a parent.
                Show(isFinal ? FinalHead : Head, part.Node.Position);
                part.Node.Parent!.Scale = Vector3.Zero;
                break;
            case EnemyBody:
                Show(isFinal ? FinalBody : Body, part.Node.Position);
                break;
            case EnemyTank:
                Show(isFinal ? Ground : Tank, point);
                break;
        }
    }

    internal static void Show(string tag, Vector3 point) =>
        FX_Manager.instance.SpawnFromPool(tag, point, Quaternion.Identity);
}
