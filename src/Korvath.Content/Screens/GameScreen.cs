using Korvath.Content.Screens.Daily;
using Korvath.Content.Screens.Features;
using Korvath.Content.Screens.Hud;
using Korvath.Content.Screens.Popups;

namespace Korvath.Content.Screens;

/// <summary>All that is drawn over the game scene, from back to front.</summary>
internal static class GameScreen
{
    public static Node Create()
    {
        var root = new Node("Game screen");
        var screen = root.ScreenCanvas("Screen").With(new UiController());

        AddControls(screen.Panel("Game").With(new GamePanel { id = UiPanelType.Game }));

        // What follows things in the world
        UpgradeScreens.AddRing(screen);
        SupportWidgets.AddVehicleBar(screen);

        var hud = screen.Panel("Heads-up").With(new PlayerUiPanel());
        HeadsUp.AddPlayWidgets(hud);
        OfferScreen.Add(hud);
        SupportWidgets.AddMagnet(hud);
        DailyScreens.AddButtons(hud);
        HeadsUp.AddTopBar(hud);

        // The upgrade popup, under the counters that it spends from
        UpgradeScreens.AddPopup(hud);
        UpgradeScreens.AddRankBadge(hud);
        HeadsUp.AddCounters(hud);

        WeaponScreens.Add(screen);

        WinScreen.Add(screen);
        SavePopup.Add(screen);
        DailyScreens.AddWindows(screen);
        RevivePopup.Add(screen);

        // The strip at the foot holds the place of the banner, which lies over every window as the banner does.
        HouseStrips.AddPlaceholder(screen);
        FadeCover.Add(screen);
        return root;
    }

    private static void AddControls(Node panel)
    {
        // Under the thumb it may come over the place that the player is sent to, which shows through it.
        panel
            .Joystick("Joystick", Plates.JoystickRing, Plates.JoystickKnob, radius: 124, knobRadius: 60)
            .With(new FadeGroup())
            .With(new ClearOfLandmarks());
        MoveHint.Add(panel, "Start hand").With(new TutorialHand()).With(new AsideOfHero());
        MoveHint.Add(panel, "Hint hand").With(new FadeGroup()).With(new GameHand()).With(new AsideOfHero());
    }
}
