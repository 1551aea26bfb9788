namespace Korvath.Content.Templates.Features;

/// <summary>
/// The platforms that the daily bonus lends for one use. They appear on the hero, so they have no building and no pad,
/// only rings at his feet.
/// </summary>
public static class LentPlatforms
{
    public static readonly Template Sniper = Lend("sniper", (sign, spot) =>
        new SniperPlatform { timer = sign, moveOutPoint = spot }
    );
    public static readonly Template Bazooka = Lend("bazooka", (sign, spot) =>
        new BazookaPlatform { timer = sign, moveOutPoint = spot }
    );
    public static readonly Template Arty = Lend("artillery", (sign, spot) =>
        new ArtyPlatformForDailyBonus { timer = sign, moveOutPoint = spot }
    );

    private static Template Lend(string weapon, Func<Node, Node, BasePlatformWithReturn> platform) =>
        new($"Lent {weapon} platform", () => Assemble(platform));

    private static Node Assemble(Func<Node, Node, BasePlatformWithReturn> platform)
    {
        var root = new Node("Platform");
        root.Attach(Plumes.Beckon.Draft());

        // Every platform writes to a countdown, but a lent one is never waited for.
        var sign = root.WorldCanvas("Timer", 340, 120).With(new FadeGroup { Alpha = 0 });
        PlatformKit.AddCountdown(sign);
        return root.With(platform(sign, root));
    }
}
