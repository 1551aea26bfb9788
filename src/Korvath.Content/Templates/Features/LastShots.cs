/*
 * Defines the bullet, rocket and shell, and the pools that supply them with their flashes and
 * blasts. The weapons refer to a projectile by its template's name, and the pool holds that same
 * template as its trail, so a new projectile needs both a template and an entry in Pools. Flight
 * and damage settings live in the pool, while the speeds are set on the weapons.
 */
using Korvath.Content.Fx;

namespace Korvath.Content.Templates.Features;

/// <summary>What the aimed weapons launch, any of which a camera may follow, and their pools.</summary>
internal static class LastShots
{
    public const float RocketRadius = 4.5f;
    /// <summary>
    /// The artillery's aim mark is drawn with this radius too, so the mark and the damage change
    /// together.
    /// </summary>
    public const float ShellRadius = 6;

    public static readonly Template Bullet = new("Trail_Sniper", MakeBullet);
    public static readonly Template Rocket = new("Trail_Bazooka", MakeRocket);
    public static readonly Template Shell = new("Trail_Arty", MakeShell);

    private static readonly Template BulletFlash = Scaled(Flashes.Gun, 0.35f, "Rifle flash");
    private static readonly Template RocketBlast = Scaled(Blasts.Big, 1.1f, "Rocket blast");
    private static readonly Template ShellBlast = Scaled(Blasts.Big, 1.6f, "Shell blast");
    private static readonly Template ShellFlash = Scaled(Flashes.Cannon, 2, "Shell flash");

    /// <summary>
    /// Makes new pools on each call. The bullet has no blast, so its hitFx is null.
    /// </summary>
    public static IEnumerable<TrailsPool.Pool> Pools() =>
        [
            Pool(Bullet, radius: 0, arc: 0, BulletFlash, blast: null),
            Pool(Rocket, RocketRadius, arc: 0.05f, Flashes.Gun, RocketBlast),
            Pool(Shell, ShellRadius, arc: 0.18f, ShellFlash, ShellBlast),
        ];

    /// <summary>
    /// The arc decides the path: 0 gives the bullet isParabola false, while 0.05 and 0.18 make the
    /// rocket and the shell fly in a curve.
    /// </summary>
    private static TrailsPool.Pool Pool(Template trail, float radius, float arc, Template flash, Template? blast) =>
        new()
        {
            trail = trail,
            size = 6,
            isRadiusDamage = true,
            radiusDamage = radius,
            isParabola = arc > 0,
            parabolaHeight = arc,
            muzzleFx = flash,
            muzzleFxProbbility = 100,
            hitFx = blast,
            hitFxProbbility = 100,
        };

    private static Node MakeBullet()
    {
        var root = new Node("Bullet").With(new SniperBullet());
        var body = root.Child("Body").With(new MeshView { Mesh = Ordnance.Bullet });
        AddWake(body, width: 0.14f, seconds: 0.15f, Palette.Lamp);
        return root;
    }

    private static Node MakeRocket()
    {
        var root = new Node("Rocket").With(new BazookaBullet());
        // LookForward turns the body and not the root, and the exhaust hangs from the body so that
        // it stays behind the tail.
        var body = root.Child("Body").With(new MeshView { Mesh = Ordnance.Rocket }).With(new LookForward());
        var exhaust = body.Attach(Plumes.RocketTrail.Draft());
        (exhaust.LocalPosition, exhaust.Scale) = (new Vector3(0, 0, -0.65f), new Vector3(0.5f));
        return root;
    }

    private static Node MakeShell()
    {
        var root = new Node("Shell");
        var body = root.Child("Body").With(new MeshView { Mesh = Ordnance.Shell });
        // ArtyBullet sits on the body here, whereas the bullet and the rocket carry their
        // components on the root.
        body.With(new LookForward()).Add(new ArtyBullet());
        AddWake(body, width: 0.5f, seconds: 0.45f, Palette.White);
        return root;
    }

    /// <summary>
    /// The given colour's own alpha is replaced by 0.8, and the ribbon narrows and fades along its
    /// length.
    /// </summary>
    private static void AddWake(Node body, float width, float seconds, Color color) =>
        body.Add(
            new TrailRibbon
            {
                Width = width,
                Seconds = seconds,
                Color = color.WithAlpha(0.8f),
                WidthAlong = Ramp.Shrink,
                ColorAlong = ColorRamp.Fade,
            }
        );

    /// <summary>
    /// The factor multiplies the scale that the effect already has, so a draft at 0.5 with a factor
    /// of 1.6 ends at 0.8. It works on a fresh draft, which leaves the source template as it was,
    /// and the new name tells apart two sizes made from one effect, such as the rocket's and the
    /// shell's blasts.
    /// </summary>
    private static Template Scaled(Template effect, float factor, string name) => new(name, () =>
        {
            var node = effect.Draft();
            node.Scale *= factor;
            return node;
        });
}
