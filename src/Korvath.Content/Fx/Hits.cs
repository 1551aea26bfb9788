/*
 * Makes the effects of bullet hits, both ordinary ones and the sniper's. The private methods each
 * add one set of layers to a node, and the templates pass them to Effect.Once directly or through
 * Enlarged. Metal, brick and ground share their methods with the sniper's hits, so a change to one
 * shows in both.
 */
using static Korvath.Content.Fx.Sprays;

namespace Korvath.Content.Fx;

/// <summary>What a bullet does where it lands.</summary>
public static class Hits
{
    private static readonly Color[] Bricks = [Palette.Brick, Palette.Brick.Lighter(0.25f), Palette.Brick.Darker(0.2f)];

    public static readonly Template Body = Effect.Once(fx => fx.Emits(Sparks(4, 6, 0.15f)), "BodyHit");
    public static readonly Template Metal = Effect.Once(OnMetal, "MetalHit");
    public static readonly Template Brick = Effect.Once(OnBrick, "BrickHit");
    public static readonly Template Ground = Effect.Once(OnGround, "GroundHit");

    /// <summary>The sniper's hits are larger, to be seen from far away.</summary>
    internal static readonly Template[] Sniper =
    [
        Enlarged("HitSniper(Ground)", 2, OnGround),
        Enlarged("HitSniper(Tank)", 2, OnMetal),
        Enlarged("HitSniper(Wall)", 2, OnBrick),
        Enlarged("HitSniper(Body)", 1, KnockOut),
        Enlarged("HitSniper(Head)", 1, SeeStars),
        Enlarged("HitSniper(Body_Final)", 1.4f, KnockOut),
        Enlarged("HitSniper(Head_Final)", 1.4f, SeeStars),
    ];

    private static void OnMetal(Node fx) => fx.Emits(Burst(0.6f, 0.1f)).Emits(Sparks(5, 8, 0.13f));

    private static void OnBrick(Node fx) => fx.Emits(Debris(3, 6, 0.24f, Bricks)).Emits(Dust(2, 0.45f));

    private static void OnGround(Node fx) => fx.Emits(Debris(2, 5, 0.14f, Palette.DarkWood)).Emits(Dust(3, 0.45f));

    private static void KnockOut(Node fx) =>
        fx.Emits(Burst(1.7f, 0.2f)).Emits(Sparks(9, 10, 0.2f)).Emits(Clouds(4, 0.8f, 0.5f));

    private static void SeeStars(Node fx)
    {
        // Builds on the body hit: its three layers come first, then stars and red debris, which
        // makes five.
        KnockOut(fx);
        fx.Emits(Cheers.Stars(7, 6, 0.45f)).Emits(Debris(4, 7, 0.26f, Palette.Red, Palette.DarkRed));
    }

    private static ParticleSettings Dust(int count, float size) =>
        Clouds(count, size, size) with
        {
            Colors = [Specks.Sand],
        };

    /// <summary>
    /// The name has to be passed on: left out, CallerMemberName would call all seven effects
    /// "Enlarged".
    /// </summary>
    private static Template Enlarged(string name, float scale, Action<Node> addLayers) =>
        Effect.Once(
            fx =>
            {
                // Scales the root, so the layers keep their ordinary numbers: at 2, the metal
                // hit's burst of 0.6 shows as 1.2.
                fx.Scale = new Vector3(scale);
                addLayers(fx);
            },
            name
        );
}
