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

    /// <summary>The pixels of the hero's figure and of every pad in front of the camera.</summary>
    public static List<Rect> Obstacles(Camera camera)
    {
        var found = new List<Rect>();
        if (World.Find<Player>() is { } hero && ClearOfHero.FigureOnScreen(camera, hero.Node.Position) is { } figure)
            found.Add(figure);
        foreach (var pad in World.All<BasePaymentZone>())
            AddPad(pad.Node);
        foreach (var pad in World.All<PlayerAttackButton>())
            AddPad(pad.Node);
        foreach (var pad in World.All<UpgradeCollider>())
            AddPad(pad.Node);
        foreach (var pad in World.All<PlatformUseButton>())
            AddPad(pad.Node);
        return found;

        void AddPad(Node pad)
        {
            if (PadOnScreen(camera, pad.Position) is { } box)
                found.Add(box);
        }
    }

    /// <summary>How many of the obstacles a hint at <paramref name="hint"/> meets.</summary>
    public static int Covered(Rect hint, List<Rect> obstacles) =>
        hint.IsEmpty ? 0 : obstacles.Count(obstacle => !hint.Overlap(obstacle).IsEmpty);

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
