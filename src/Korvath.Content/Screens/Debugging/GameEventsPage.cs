/*
 * Fills a console page with buttons that change the wallet, the level, the ads and the saves.
 * Nearly all of them call a single DebugGameEvents component on the page, which takes the amount
 * field and the ad switch's label as it is made. Those two controls must therefore exist before
 * it, and it before the buttons bound to it.
 */
namespace Korvath.Content.Screens.Debugging;

internal static class GameEventsPage
{
    private const int Handful = 100;
    private const int Fortune = 1000;

    public static Node Fill(Node page)
    {
        var column = page.Scrolling();

        column.Heading("Wallet");
        var typed = column.Line("Typed amount");
        typed.Writing("Caption", "Amount").InCell(0, 6).Aligned(Anchor.Left);
        var amount = typed.Field("Amount").InCell(2, 12, span: 4).Get<TextField>();
        // Made on the page for now, because the component needs its label; it is moved into the
        // column further down, once the Ads heading is there to stand above it.
        var ads = page.Command("Ad switch");
        var events = page.Add(new DebugGameEvents { currencyInputField = amount, _adsText = ads.GetBelow<Label>() });
        ads.Get<Button>().Clicked.Add(events, events.SwitchAds);

        // The row fills without overlap: the caption takes the first sixth, the field 2/12 to
        // 6/12, and these two buttons the third and fourth quarters.
        typed.Command("Set silver", events.AddCurrency).InCell(2, 4);
        typed.Command("Set gold", events.AddHardCurrency).InCell(3, 4);
        column.Commands(
            ($"Silver +{Handful}", () => events.AddSilver(Handful)),
            ($"Silver -{Handful}", () => events.RemoveSilver(Handful)),
            ($"Gold +{Handful}", () => events.AddGold(Handful)),
            ($"Gold -{Handful}", () => events.RemoveGold(Handful))
        );
        // By its captions AddCurrency sets the balance to the given amount, unlike AddSilver,
        // which changes it by a step.
        column.Commands(
            ("No silver", () => events.AddCurrency(0)),
            ($"{Fortune} silver", () => events.AddCurrency(Fortune))
        );

        column.Heading("Level");
        column.Commands(("Win", events.Win), ("Next level", events.NextLevel));

        column.Heading("Ads");
        column.Attach(ads).Across(Anchor.Top, ConsoleKit.LineHeight).GetNamed("Text").Tinted(ConsoleInks.Well);
        column.Commands(("Load banner", events.LoadBanner), ("Remove banner", events.RemoveBanner));

        column.Heading("Application");
        column.Commands(
            ("Show / hide panel stack", events.ShowHideUi),
            ("Delete saves and quit", DebugGameEvents.DeleteSaves)
        );

        column.Heading("Without effect in this game");
        column.Commands(("Lose", events.Lose), ("Previous level", events.PrevLevel), ("Rate us", events.ShowRateUs));
        column.Commands(("Open store", events.OpenStore), ("Open all store", events.OpenAllStore));
        return page;
    }
}
