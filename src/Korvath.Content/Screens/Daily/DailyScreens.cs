/*
 * Adds the side buttons of the daily tasks and daily bonus to the HUD, and builds their windows
 * under one shared node. The two methods do not call each other; the buttons carry components of
 * their own that handle the opening.
 */
namespace Korvath.Content.Screens.Daily;

/// <summary>The daily tasks and the daily bonus: their side buttons and their windows.</summary>
internal static class DailyScreens
{
    public static void AddButtons(Node hud)
    {
        var tasks = hud.Panel("Tasks");
        // The strip is made before the button so that it lies behind it, but is placed later by
        // AddNews, which needs the button's offset.
        var strip = tasks.Panel("Strip").With(new Mask());
        var button = tasks
            .SideButton("Button", Symbols.Clipboard, "Tasks", row: 0)
            .With(new ShowDailyTaskWindowButton());
        AddNews(strip, from: button.Get<Widget>().Offset);
        tasks.Add(
            new DailyTaskNotification
            {
                badge = button.Badge("Badge", "").Pulsing(),
                floatingNotification = strip.Get<Widget>(),
            }
        );

        hud.SideButton("Bonus", Symbols.Calendar, "Daily", row: 1).With(new ShowDailyBonusButton());
    }

    public static void AddWindows(Node screen)
    {
        var daily = screen.Panel("Daily").With(new WheelOfFortuneController());
        TaskWindow.Add(daily);
        BonusWindow.Add(daily);
    }

    /// <summary>The news hangs from the strip's free end, so it slides out from behind the button.</summary>
    private static void AddNews(Node strip, Vector2 from)
    {
        strip
            .At(Anchor.TopLeft, from.X, from.Y)
            .Pivoted(Anchor.Left)
            .Sized(DailyTaskNotification.HIDEN_SIZE, DailyTaskNotification.StripHeight);
        // Held by its right end, the news moves right as the strip widens, and the strip's mask
        // cuts off what has not yet come out.
        var news = strip.Image("News", Plates.Pill).At(Anchor.Right).Pivoted(Anchor.Right).Sized(540, 96);
        news.Label("Text", "Task complete!", 40).Stretched(130, 0, 96, 0).Fitted();
        news.Icon("Tick", Symbols.GreenTick).At(Anchor.Right, -56).Sized(64, 64);
    }
}
