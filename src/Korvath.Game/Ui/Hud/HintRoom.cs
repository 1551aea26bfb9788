using Korvath.Economy.Pads;
using Korvath.Economy.Upgrades;
using Korvath.Features.Framework;

namespace Korvath.Ui.Hud;

/// <summary>What a hint on the screen must leave in sight: the hero, and the pads that he is to walk onto.</summary>
public static class HintRoom
{
    // About a pad's middle, in world units: its painted face, and the plate and price that stand on it.
    private const float PadReach = 1.4f;
    private const float PadHeight = 0.6f;

    // Kept from call to call, as a hint looks again every frame that it is up.
    private static readonly List<Rect> Found = [];
    private static readonly List<BasePaymentZone> PaymentZones = [];
    private static readonly List<PlayerAttackButton> AttackPads = [];
    private static readonly List<UpgradeCollider> UpgradeSpots = [];
    private static readonly List<PlatformUseButton> PlatformPads = [];

    /// <summary>
    /// The pixels of the hero's figure and of every pad in front of the camera, in a list that the next call fills
    /// anew.
    /// </summary>
    public static List<Rect> Obstacles(Camera camera)
    {
        Found.Clear();
        if (World.Find<Player>() is { } hero && ClearOfHero.FigureOnScreen(camera, hero.Node.Position) is { } figure)
            Found.Add(figure);
        AddPads(camera, PaymentZones);
        AddPads(camera, AttackPads);
        AddPads(camera, UpgradeSpots);
        AddPads(camera, PlatformPads);
        return Found;
    }

    /// <summary>How many of the obstacles a hint at <paramref name="hint"/> meets.</summary>
    public static int Covered(Rect hint, List<Rect> obstacles)
    {
        if (hint.IsEmpty)
            return 0;
        var count = 0;
        foreach (var obstacle in obstacles)
        {
            if (!hint.Overlap(obstacle).IsEmpty)
                count++;
        }
        return count;
    }

    private static void AddPads<T>(Camera camera, List<T> pads)
        where T : Component
    {
        World.Collect(pads);
        foreach (var pad in pads)
        {
            if (PadOnScreen(camera, pad.Node.Position) is { } box)
                Found.Add(box);
        }
        // Let go of the stage's pads at once: the list outlives it.
        pads.Clear();
    }

    private static Rect? PadOnScreen(Camera camera, Vector3 middle)
    {
        var box = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var x in (ReadOnlySpan<float>)[-PadReach, PadReach])
        foreach (var z in (ReadOnlySpan<float>)[-PadReach, PadReach])
        foreach (var y in (ReadOnlySpan<float>)[0, PadHeight])
        {
            var seen = camera.ToScreen(middle + new Vector3(x, y, z));
            if (seen.Z <= 0)
                return null;
            box = new Rect(Vector2.Min(box.Min, seen.AsVector2()), Vector2.Max(box.Max, seen.AsVector2()));
        }
        var window = new Rect(Vector2.Zero, Host.Size);
        return box.Overlap(window).IsEmpty ? null : box;
    }
}
