using Korvath.Content.Staging;

namespace Korvath.Content.Templates.Features;

/// <summary>
/// The platforms that the daily bonus lends for one use. They appear on the hero, so they have no building and no pad:
/// only rings at his feet and the weapon's picture over his head.
/// </summary>
public static class LentPlatforms
{
    public static readonly Template Sniper = new("Lent sniper platform", () =>
        Lend(Ordnance.RifleIcon, (sign, spot) => new SniperPlatform { timer = sign, moveOutPoint = spot })
    );

    public static readonly Template Bazooka = new("Lent bazooka platform", () =>
        Lend(Ordnance.LauncherIcon, (sign, spot) => new BazookaPlatform { timer = sign, moveOutPoint = spot })
    );

    public static readonly Template Arty = new("Lent artillery platform", () =>
        Lend(Howitzer.Icon, (sign, spot) => new ArtyPlatformForDailyBonus { timer = sign, moveOutPoint = spot })
    );

    private static Node Lend(Sprite icon, Func<Node, Node, BasePlatformWithReturn> platform)
    {
        var root = new Node("Platform");
        root.Attach(Plumes.Beckon.Draft());
        var sign = root.WorldCanvas("Sign", 280, 260).With(new OutSideHide());
        (sign.LocalPosition, sign.LocalEuler) = (new Vector3(0, 4, 0.6f), new Vector3(CameraRig.PlayPitch, 0, 0));
        sign.Portrait("Picture", Hue.Gold, icon, size: 170).At(Anchor.Top, 0, -90).Bobbing();
        PlatformKit.AddCountdown(sign).At(Anchor.Bottom, 0, 45);
        return root.With(platform(sign, root));
    }
}
