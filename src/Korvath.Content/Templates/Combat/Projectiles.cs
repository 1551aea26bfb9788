/*
 * Defines the projectiles as templates that weapons refer to by name and pools by reference. Make
 * gives them one structure, a root with a Trail and a Body child, and a callback dresses the body:
 * Tracer with a glowing streak, AddShell with a solid mesh and a fading ribbon.
 */
using Korvath.Content.Fx;
using Korvath.Content.Models.Combat;
using Korvath.Content.Models.Features;
using Korvath.Content.Models.People;

namespace Korvath.Content.Templates.Combat;

/// <summary>What the two armies fire. A projectile's name is the tag of its pool.</summary>
public static class Projectiles
{
    public static readonly Template Bullet = Tracer("Trail_Soldier", Specks.Amber, size: 1);
    public static readonly Template HeavyBullet = Tracer("Trail_MashineGunner", Specks.Amber, size: 1.2f);
    public static readonly Template EnemyBullet = Tracer("Trail_Enemy", Palette.Red, size: 1.05f);
    public static readonly Template TankShell = Tracer("Trail_Tank", Specks.Ember, size: 2.3f);

    public static readonly Template Grenade = Make("Trail_Greanade", body =>
        AddShell(body, Armoury.StickGrenade.Mesh, trailWidth: 0.16f)
    );
    public static readonly Template MortarShell = Make("Trail_Mortar", body =>
        AddShell(body, ProjectileModels.MortarShell, trailWidth: 0.34f)
    );
    public static readonly Template Rocket = Make("Trail_Rocket", body =>
        AddShell(body, ProjectileModels.Rocket, trailWidth: 0.3f)
    );

    /// <summary>
    /// The offset grows with the streak: at size 1.2 the body is scaled by 1.2 and sits 0.84 ahead.
    /// </summary>
    private static Template Tracer(string tag, Color glow, float size) => Make(tag, body =>
        {
            // Ahead of its node, so that the streak does not stick out behind the muzzle.
            (body.Scale, body.LocalPosition) = (new(size), new(0, 0, 0.7f * size));
            body.Add(new MeshView { Mesh = ProjectileModels.Tracer[glow], CastsShadow = false });
        });

    private static void AddShell(Node body, Mesh mesh, float trailWidth)
    {
        body.Add(new MeshView { Mesh = mesh });
        body.Add(
            new TrailRibbon
            {
                Width = trailWidth,
                Seconds = 0.28f,
                Color = Color.White.WithAlpha(0.75f),
                ColorAlong = ColorRamp.Fade,
            }
        );
    }

    /// <summary>
    /// The callback runs inside the factory, once for each projectile built. It gets only the Body
    /// child, so a scale or offset set there leaves the root, which carries the Trail, untouched.
    /// </summary>
    private static Template Make(string tag, Action<Node> dressBody) => new(tag, () =>
        {
            var projectile = new Node(tag).With(new Trail());
            dressBody(projectile.Child("Body"));
            return projectile;
        });
}
