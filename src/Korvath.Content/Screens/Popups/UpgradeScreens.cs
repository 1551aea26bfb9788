/*
 * Builds three separate things: a ring that fills, a badge that rolls from one number to the next,
 * and the popup where upgrades are bought. Each method lays out empty labels and pictures, then
 * hands them to a component that fills them in. The popup has two rows made by AddRow, which
 * passes each finished row on to AddPips so that the pips can read it. The small helpers at the
 * end keep the parts of a row in line.
 */
namespace Korvath.Content.Screens.Popups;

/// <summary>The fill ring, the badge of a new hero level, and the upgrade popup.</summary>
internal static class UpgradeScreens
{
    private const float RowWidth = 820;
    private const float RowHeight = 306;
    private const float TextLeft = 272;
    /// <summary>
    /// The pips stand 50 apart in a strip 250 wide, so one more would run past its end.
    /// </summary>
    private const int MostPips = 5;

    /// <summary>How far <see cref="RankUp_Anim"/> rolls its numbers.</summary>
    private const float RankPitch = 117;

    public static void AddRing(Node parent)
    {
        var ring = parent.Panel("Upgrade ring").Sized(140, 140);
        var dial = ring.Panel("Dial").At(Anchor.Centre, 0, 150).Sized(140, 140).PopsIn();
        dial.Image("Back", Plates.Disc).Stretched(20).Tinted(Inks.Paper);
        dial.Image("Track", Plates.HoopTrack);
        // The hoop starts empty over its track, and UpgradeUiItem receives its image to fill.
        var hoop = dial.Image("Hoop", Plates.Hoop).Tinted(Inks.Gain).Filled(FillStyle.Clockwise, 0);
        dial.Icon("Arrow", Symbols.UpgradeArrow).Sized(62, 62);
        ring.Add(new UpgradeUiItem { image = hoop.Get<Image>() });
    }

    public static void AddRankBadge(Node parent)
    {
        var rank = parent.Panel("Rank").At(Anchor.Top, 0, -580).Sized(320, 320);
        var badge = rank.Panel("Badge");
        badge.Rays(720);
        badge.Icon("Star", Symbols.Star).Sized(330, 330);
        badge.Label("Caption", "LEVEL UP!", 68).At(Anchor.Bottom, 0, -44).Sized(480, 90);
        // The mask is 104 high, less than RankPitch, so only one number is in sight when the roll
        // is at rest.
        var window = badge.Panel("Window").At(Anchor.Centre, 0, -12).Sized(200, 104).With(new Mask());
        var old = window.Label("Old", "", 100);
        // Being a child of the old number, the new one moves with it: raising the old by 117
        // brings the new to the middle and takes the old out of the window.
        var next = old.Label("New", "", 100).At(Anchor.Centre, 0, -RankPitch).Sized(200, RankPitch);
        rank.Add(new RankUp_Anim { textUp = old.Get<Label>(), textDown = next.Get<Label>() });
    }

    public static void AddPopup(Node parent)
    {
        var screen = parent.Panel("Upgrade popup");

        // Like every window that dims the game, it keeps both the pointer and the keys from the hero until it is closed.
        screen.Dimmer();
        var popup = screen.Popup("Window", "", 920, 910, out var page, crest: Symbols.UpgradeArrow);
        popup.At(Anchor.Centre, 0, 10);
        var crest = popup.GetNamed("Crest").At(Anchor.Top, 0, 130).Sized(440, 440);
        crest.Add(new UpgradeCrest { pictureOf = static type => Wares.Of(type).Icon });
        var close = popup.CloseButton();

        screen.Add(
            new UpgradePopup
            {
                items = [AddRow(page, Hue.Blue, 162), AddRow(page, Hue.Gold, -166)],
                closeButton = close.Get<Button>(),
                titleText = popup.GetNamed("Ribbon").GetNamed("Title").Get<Label>(),
                bodyImage = popup.GetNamed("Frame").Get<Image>(),
                closeButtonImage = close.Get<Image>(),
                campBodySprite = Plates.Frame[Hue.Blue],
                busBodySprite = Plates.Frame[Hue.Green],
                campCloseButtonSprite = Plates.RoundButton[Hue.Red],
                busCloseButtonSprite = Plates.RoundButton[Hue.Red],
            }
        );
    }

    private static UpgradePopupItem AddRow(Node page, Hue hue, float y)
    {
        var card = page.Card("Row", RowWidth, RowHeight).At(Anchor.Centre, 0, y);
        var portrait = card.Portrait("Portrait", hue, null).At(Anchor.Left, 134, 10);
        var title = card.Print("Title", "", 46).Beside(94, 520);

        // The buy button, the video button and the "MAX" plate all take the same place, so they
        // are alternatives and would overlap if shown together.
        var buy = card.TextButton("Buy", Hue.Green, "", 262, 152, Symbols.SilverCoin).InButtonPlace();
        card.VideoButton("Video", "FREE", 262, 152).InButtonPlace().Add<ShowRewardUpgradeButton>();
        var max = card.Image("Max", Plates.Capsule).Sized(230, 100).InButtonPlace().Tinted(Inks.DarkPaper);
        max.Label("Text", "MAX", 60).Tinted(Palette.Gold);

        // Places and speed share one line of the card, and each holds a pair of panels, one for an
        // upgrade on sale and one for the top level. The row receives every panel, so it can
        // switch between them.
        var places = card.Panel("Places").Beside(-6, 260);
        var placesOnSale = places.Panel("On sale");
        var placesAtTop = places.Panel("At the top");
        var speed = card.Panel("Speed").Beside(-6, 260);
        var speedOnSale = speed.Panel("On sale");
        var speedAtTop = speed.Panel("At the top");
        speedOnSale.Icon("Arrow", Symbols.UpgradeArrow).At(Anchor.Left, 30).Sized(70, 70);

        var row = card.Add(
            new UpgradePopupItem
            {
                subTitles = title.Get<Label>(),
                icons = portrait.GetNamed("Icon").Get<Image>(),
                maxText = max,
                coinButton = buy.Get<Button>(),
                buttonPriceText = buy.GetNamed("Text").Get<Label>(),
                progressPlace = places,
                progressPlaceActive = placesOnSale,
                progressPlaceCompleted = placesAtTop,
                placeCurrentText = Number(placesOnSale, 0, 112, 92, Color.White),
                placeAddText = Number(placesOnSale, 112, 136, 72, Inks.Gain),
                placeCompletedText = Number(placesAtTop, 0, 250, 84, Color.White),
                progressSpeed = speed,
                progressSpeedActive = speedOnSale,
                progressSpeedCompleted = speedAtTop,
                speedAddText = Number(speedOnSale, 72, 176, 72, Inks.Gain),
                speedCompletedText = Number(speedAtTop, 0, 250, 84, Color.White),
            }
        );
        // This comes last because LadderPips needs the finished row.
        AddPips(card, portrait, row);
        return row;
    }

    private static void AddPips(Node card, Node portrait, UpgradePopupItem row)
    {
        var tag = portrait.Tag("Level", "").At(Anchor.Bottom, 0, 2);
        var strip = card.Panel("Pips").Beside(-98, 250);
        // The query is lazy and makes a node for each pip it yields, so it must be run just once,
        // as the spread below does. A second pass would add five more pips.
        var pips = Enumerable
            .Range(0, MostPips)
            .Select(i => strip.Image("Pip", Plates.Capsule).At(Anchor.Left, 22 + 50 * i).Sized(44, 24).Get<Image>());
        strip.Add(
            new LadderPips
            {
                row = row,
                levelText = tag.GetNamed("Text").Get<Label>(),
                pips = [.. pips],
                reached = Hue.Green.Bottom.Lighter(0.12f),
                ahead = Inks.Mist,
            }
        );
    }

    /// <summary>
    /// Here x is the left edge, not the centre: 112 with a width of 136 gives a centre of 180 and
    /// ends at 248, within the 260 of the line.
    /// </summary>
    private static Label Number(Node parent, float x, float width, float size, Color color) =>
        parent
            .Label("Number", "", size)
            .At(Anchor.Left, x + width / 2)
            .Sized(width, 110)
            .Aligned(Anchor.Left)
            .Fitted()
            .Tinted(color)
            .Get<Label>();

    /// <summary>Puts it in a line of a row, to the right of the portrait.</summary>
    private static Node Beside(this Node node, float y, float width)
    {
        // Titles are labels and get aligned to the left. Plain panels come here still empty and
        // have none to align.
        node.Find<Label>()?.Alignment = Anchor.Left;
        return node.At(Anchor.Left, TextLeft + width / 2, y).Sized(width, 70);
    }

    private static Node InButtonPlace(this Node node) => node.At(Anchor.Right, -150, -50);
}
